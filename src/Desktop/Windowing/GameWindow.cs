using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using Vantro.Desktop.Rendering;
using Vantro.Look;
using static SDL.SDL3;

namespace Vantro.Desktop.Windowing;

/// <summary>The native window: it shows the running scene and passes the user's input to the engine.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly GlDevice _device;
    private readonly SceneRenderer _renderer;
    private readonly bool _waitsForDisplay;
    private int _swapInterval = -1;

    /// <summary>Opens a window of the given size, or else of one that fits the display.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize? size = null, bool waitsForDisplay = true)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        var (width, height) = size ?? FittingSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow("Vantro", width, height, Flags);
        if (_window is null || SDL_GL_CreateContext(_window) is null) throw new StartupException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, 90, 160);
        _waitsForDisplay = waitsForDisplay;
        FollowSync();
        _device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        _renderer = new SceneRenderer(_device);
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>The time between two refreshes of the display that the window is on.</summary>
    public TimeSpan RefreshInterval =>
        TimeSpan.FromSeconds(1.0 / (SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : 60f));

    public bool Shows3D => _device.DrewMeshes;

    /// <summary>The pictures on the graphics card, including those kept a while after they were last drawn.</summary>
    public int TextureCount => _device.TextureCount;

    /// <summary>The pictures that the last frame drew.</summary>
    public int TexturesInUse => _device.TexturesInUse;

    /// <summary>The size of the picture that a frame draws, within the window.</summary>
    public PixelSize PictureSize => Viewport.Size;

    private Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(new PixelSize(width, height));
        }
    }

    /// <summary>Hands the input that has arrived to the engine; false when the user has closed the window.</summary>
    public bool PumpEvents()
    {
        FollowEngine();
        var (viewport, density) = (Viewport, SDL_GetWindowPixelDensity(_window));
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT) return false;
            InputEvents.Forward(next, viewport, density);
        }

        return true;
    }

    public void Draw()
    {
        Render();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Clears and shows the window, which is what any frame costs at the least.</summary>
    public void DrawEmpty()
    {
        BeginAndEndEmpty();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Draws and shows a frame pass by pass, which makes it slower than a frame drawn whole; the last pass shows it.</summary>
    public List<PassCost> DrawProfiled() => Profiled(Render);

    /// <summary>Profiles what <see cref="DrawEmpty"/> does.</summary>
    public List<PassCost> DrawEmptyProfiled() => Profiled(BeginAndEndEmpty);

    private void BeginAndEndEmpty()
    {
        _device.BeginFrame(Viewport, Palette.Night);
        _device.EndEmptyFrame();
    }

    private List<PassCost> Profiled(Action render)
    {
        _device.ProfileNextFrame();
        render();
        var passes = _device.FinishProfile();
        var (start, processor, thread) = (Stopwatch.GetTimestamp(), ProcessorClock.Milliseconds(), ProcessorClock.ThreadMilliseconds());
        SDL_GL_SwapWindow(_window);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        passes.Add(new PassCost("present", milliseconds, milliseconds, ProcessorClock.Milliseconds() - processor, ProcessorClock.ThreadMilliseconds() - thread, 0, 0, 0, 0));
        return passes;
    }

    /// <summary>Draws a frame and gives its pixels as RGBA, top row first.</summary>
    public (PixelSize Size, byte[] Pixels) Capture()
    {
        Render();
        var pixels = _device.ReadPixels();
        SDL_GL_SwapWindow(_window);
        return (Viewport.Size, pixels);
    }

    public void Dispose() => SDL_Quit();

    private static PixelSize FittingSize()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? Math.Min(room.h * 88 / 100, room.w * 16 / 9) / 16 * 16 : 960;
        return new PixelSize(height * 9 / 16, height);
    }

    // A frame that left out what its UI no longer covers is drawn again whole.
    private void Render()
    {
        var viewport = Viewport;
        do
        {
            _device.BeginFrame(viewport, Palette.Night);
            _renderer.Render(viewport.Size.Height);
            _device.EndFrame();
        }
        while (_device.MustRedraw);
    }

    private void FollowSync()
    {
        var wanted = _waitsForDisplay ? Screen.VerticalSyncCount : 0;
        if (wanted != _swapInterval) SDL_GL_SetSwapInterval(_swapInterval = wanted);
    }

    private void FollowEngine()
    {
        FollowSync();
        var isTyping = Focus.Selected is TextField;
        if (isTyping != SDL_TextInputActive(_window)) _ = isTyping ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        if (Cursor.IsVisible != SDL_CursorVisible()) _ = Cursor.IsVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (Cursor.IsLocked != SDL_GetWindowRelativeMouseMode(_window)) SDL_SetWindowRelativeMouseMode(_window, Cursor.IsLocked);
    }
}
