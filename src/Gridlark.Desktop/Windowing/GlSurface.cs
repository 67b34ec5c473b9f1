/*
 * Starts SDL's video, opens a hidden window and makes the OpenGL context that drawing goes
 * through. The constructor's order matters: error handler, video, context attributes, window,
 * context, and last the table of OpenGL functions. Gl then does the drawing, Show reveals the
 * window and Swap presents what was drawn, until Dispose takes everything down in reverse.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Gridlark.Desktop.Windowing;

/// <summary>An SDL window, hidden at first, with an OpenGL 3.3 core context that is current on this thread.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const string Title = "Gridlark";

    private readonly SDL_GLContextState* _context;

    /// <param name="needsDisplay">False lets tools that only take pictures run where there is no display.</param>
    /// <exception cref="NoDisplayException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GlSurface(Int2 size, bool needsDisplay = true)
    {
        SDL_SetAppMetadata(Title, App.Version, "com.tamberlyn.gridlark");
        X11Errors.Install();
        // The first try leaves the driver to SDL. If it fails, needsDisplay true goes straight to
        // the exception, while false tries the offscreen driver first.
        if (!StartVideo() && (needsDisplay || !StartVideo("offscreen")))
            throw new NoDisplayException("Gridlark needs a display to open its window on, and found none.");

        // SDL reads these when it creates the window and context, so they have no effect if set
        // later.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Window = SDL_CreateWindow(Title, size.X, size.Y, flags);
        // A failed window leaves the context null too, so the one check below covers both.
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
            throw new NoDisplayException($"Gridlark needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");

        // Looking up the functions needs a current context, which SDL_GL_CreateContext has just
        // provided.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    public void Show() => SDL_ShowWindow(Window);

    public void Swap() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);

    /// <summary>
    /// SDL reads the hint as video starts, so it is set first.
    /// </summary>
    private static bool StartVideo(string driver) => SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver) && StartVideo();
}
