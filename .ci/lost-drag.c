/* Drags over a window from a source window that is already gone, as a source that closes mid-drag does: sends the window the
 * messages with which a drag and drop begins and moves, XdndEnter and XdndPosition. The enter's flag for more than three types
 * tells the target to read the source's XdndTypeList property, and the target answers a position with XdndStatus, sent to the
 * source: the server meets each with BadWindow. Usage: lost-drag WINDOW, with the target's id in decimal or 0x hex.
 * Built by .ci/play-lost-drag with cc and libX11's headers. */
#include <X11/Xlib.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

/* The target may be gone too, and this says so rather than end on Xlib's message. */
static int refused;

static int note_error(Display *display, XErrorEvent *error)
{
    (void)display;
    refused = error->request_code;
    return 0;
}

static int send_message(Display *display, Window target, const char *type, long l0, long l1, long l2, long l3, long l4)
{
    XEvent message;
    memset(&message, 0, sizeof message);
    message.xclient.type = ClientMessage;
    message.xclient.window = target;
    message.xclient.message_type = XInternAtom(display, type, False);
    message.xclient.format = 32;
    message.xclient.data.l[0] = l0;
    message.xclient.data.l[1] = l1;
    message.xclient.data.l[2] = l2;
    message.xclient.data.l[3] = l3;
    message.xclient.data.l[4] = l4;
    if (!XSendEvent(display, target, False, NoEventMask, &message)) {
        fprintf(stderr, "lost-drag: %s could not be sent\n", type);
        return 0;
    }

    XSync(display, False);
    if (refused) {
        fprintf(stderr, "lost-drag: %s could not go to 0x%lx (an error from request %d)\n", type, target, refused);
        return 0;
    }
    return 1;
}

int main(int argc, char **argv)
{
    if (argc != 2) {
        fprintf(stderr, "usage: %s WINDOW\n", argv[0]);
        return 2;
    }
    Window target = strtoul(argv[1], NULL, 0);
    Display *display = XOpenDisplay(NULL);
    if (display == NULL) {
        fprintf(stderr, "%s: no display\n", argv[0]);
        return 1;
    }

    XSetErrorHandler(note_error);

    /* The source: made, and destroyed before the first message goes. */
    Window source = XCreateSimpleWindow(display, DefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
    XDestroyWindow(display, source);
    XSync(display, False);

    /* The target's middle, on the screen, for the position. */
    XWindowAttributes attributes;
    int x = 0, y = 0;
    Window child;
    if (!XGetWindowAttributes(display, target, &attributes) || refused
        || !XTranslateCoordinates(display, target, attributes.root, attributes.width / 2, attributes.height / 2, &x, &y, &child)) {
        fprintf(stderr, "%s: no window 0x%lx\n", argv[0], target);
        return 1;
    }

    /* Version 5; more than three types, in the source's XdndTypeList. */
    if (!send_message(display, target, "XdndEnter", (long)source, (5L << 24) | 1, 0, 0, 0))
        return 1;
    usleep(300 * 1000);
    if (!send_message(display, target, "XdndPosition", (long)source, 0, ((long)x << 16) | y, CurrentTime,
            (long)XInternAtom(display, "XdndActionCopy", False)))
        return 1;

    printf("Dragged over 0x%lx from 0x%lx, a window that is gone.\n", target, source);

    /* The server may give a later client the same range of ids once this one has gone, so it stays while the target reads. */
    sleep(2);
    XCloseDisplay(display);
    return 0;
}
