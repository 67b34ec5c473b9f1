/* Presses or lets go of a button of one input device of the X server, by the device's name, as that device itself would: through
 * XTEST's device events, where xdotool presses through the test device of the core pointer. The device must be one that the
 * server lists, attached or floating.
 *
 *     device-button "Xvfb mouse" 3 down
 *
 * Built by the scripts that need it: cc -o device-button device-button.c -lXtst -lXi -lX11 */
#include <stdio.h>
#include <string.h>
#include <stdlib.h>
#include <X11/Xlib.h>
#include <X11/extensions/XInput.h>
#include <X11/extensions/XTest.h>

int main(int argc, char **argv)
{
    if (argc != 4 || (strcmp(argv[3], "down") != 0 && strcmp(argv[3], "up") != 0)) {
        fprintf(stderr, "usage: %s DEVICE BUTTON down|up\n", argv[0]);
        return 2;
    }

    Display *display = XOpenDisplay(NULL);
    if (!display) {
        fprintf(stderr, "no display\n");
        return 1;
    }

    int count = 0;
    XDeviceInfo *devices = XListInputDevices(display, &count);
    XID id = 0;
    int found = 0;
    for (int i = 0; i < count && !found; i++) {
        if (strcmp(devices[i].name, argv[1]) == 0) {
            id = devices[i].id;
            found = 1;
        }
    }
    XFreeDeviceList(devices);
    if (!found) {
        fprintf(stderr, "the server has no device named \"%s\"\n", argv[1]);
        return 1;
    }

    XDevice *device = XOpenDevice(display, id);
    if (!device) {
        fprintf(stderr, "\"%s\" cannot be opened\n", argv[1]);
        return 1;
    }

    XTestFakeDeviceButtonEvent(display, device, (unsigned)atoi(argv[2]), strcmp(argv[3], "down") == 0, NULL, 0, CurrentTime);
    XSync(display, False);
    XCloseDevice(display, device);
    XCloseDisplay(display);
    return 0;
}
