/*
 * Opens a window with an OpenGL 3.3 core context, clears and swaps it once, and reports on
 * standard output, which gives the timer its baseline.
 */
using SDL;
using static SDL.SDL3;

namespace Vantro.StartupTimer;

/// <summary>The least that any program of ours does before its first picture: an OpenGL window, cleared and shown once.</summary>
internal static unsafe class BareWindow
{
    private const uint ColorBufferBit = 0x4000;

    public static int Show()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null) return 1;

        // Looked up only once a context exists, as the function's address may depend on it.
        var clear = (delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear");
        for (SDL_Event next; SDL_PollEvent(&next);) { }
        clear(ColorBufferBit);
        SDL_GL_SwapWindow(window);
        // TimeBare waits for exactly this line, so both must change together.
        Console.WriteLine("drawn");
        SDL_Quit();
        return 0;
    }
}
