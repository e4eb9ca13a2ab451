using Microsoft.Extensions.Logging;
using Quorvel.Rendering;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// The resizable 9:16 window, drawn with OpenGL where a graphics card draws it, and on the CPU where OpenGL is missing or only
/// emulated in software.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>The name that the system knows the program by, whatever its window is titled.</summary>
    private const string AppName = "Quorvel";
    /// <summary>Whether SDL reads the X input extension; the bindings lack its name.</summary>
    private const string X11InputHint = "SDL_VIDEO_X11_XINPUT2";

    private const int LeastWidth = 180;
    private const int LeastHeight = 320;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>The X libraries without which SDL opens no window, and the Debian packages that give them.</summary>
    private static readonly (string Name, string Package)[] XLibraries =
        [("libX11.so.6", "libx11-6"), ("libXext.so.6", "libxext6")];

    private readonly Renderer renderer = new(Art.Instance);
    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private TextInput? textFocus;

    /// <param name="title">What the window's title bar says.</param>
    public GameWindow(ILogger log, DrawingPath path = DrawingPath.Auto, string title = AppName)
    {
        StartVideo();
        var reason = path == DrawingPath.Auto ? DrawingPaths.WhyNoGraphicsCard() : null;
        reason ??= path == DrawingPath.Raster ? "the settings ask for it" : null;
        if (reason is null)
        {
            window = Create(title, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            reason = $"OpenGL is not available: {SDL_GetError()}";
            if (window is not null && OpenGLSurface.TryCreate(window, name => Refusal(path, name), out reason) is { } gl)
            {
                surface = gl;
                log.LogInformation("Drawing with OpenGL: {Reason}.", reason);
                Show();
                return;
            }

            SDL_DestroyWindow(window);
        }

        window = Create(title, Flags);
        surface = window is null ? throw NoWindow() : new CpuSurface(window);
        var wasWanted = path == DrawingPath.OpenGL || reason.StartsWith("OpenGL is not", StringComparison.Ordinal);
        log.Log(wasWanted ? LogLevel.Warning : LogLevel.Information, "Drawing on the CPU: {Reason}.", reason);
        Show();
    }

    /// <summary>The viewport in the units of mouse positions, which on a high-density screen are not pixels.</summary>
    private Viewport PointerViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Viewport(new Vector2(width, height));
        }
    }

    /// <summary>The device pixels to the layout unit that frames are drawn at.</summary>
    public float PixelsPerUnit => PixelViewport.Size.X / UIRoot.LayoutSize.X;

    /// <summary>The part of the window that frames are drawn in, in pixels.</summary>
    internal Viewport PixelViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(new Vector2(width, height));
        }
    }

    public Vector2 ToLayout(float x, float y) => PointerViewport.ToLayout(new Vector2(x, y));

    public void Draw() => Draw((canvas, viewport) => renderer.Draw(canvas, viewport, surface.Pixels));

    /// <summary>Presents a frame that something else paints into the viewport, which is given in pixels.</summary>
    internal void Draw(Action<SKCanvas, SKRect> paint)
    {
        var viewport = PixelViewport;
        if (surface.CanvasFor((int)viewport.Area.X, (int)viewport.Area.Y) is not { } canvas)
            return;

        paint(canvas, viewport.Bounds);
        surface.Present();
    }

    /// <summary>Asks for typed text while a field has the keyboard, and tells the input method where the field is.</summary>
    public void FollowTextFocus(TextInput? field)
    {
        if (field == textFocus)
            return;

        textFocus = field;
        SDL_StopTextInput(window);
        if (field is null)
            return;

        var box = Rect.Around(ToWindow(field.WorldBox.Min), ToWindow(field.WorldBox.Max));
        var area = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Why a renderer is not used; null when it is.</summary>
    private static string? Refusal(DrawingPath path, string renderer) =>
        path == DrawingPath.Auto && DrawingPaths.IsSoftware(renderer)
            ? $"OpenGL is drawn in software by {renderer}, which costs more than Skia's own drawing"
            : null;

    private static LaunchException NoWindow() => new($"No window can be opened: {SDL_GetError()}");

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, AppName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Under an X window manager, which holds a click to focus the window and then lets it through, SDL takes each press
        // and release twice, from XInput2 and from the core events, and one click is two. The core events give all we use.
        SDL_SetHint(X11InputHint, "0");

        // With no runtime folder there is no Wayland session, and trying one would only print the Wayland library's complaint.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_DEFAULT);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"No window can be opened: {WhyNoVideo()}");

        // Without a display SDL settles for a window that nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new LaunchException("No window can be opened: there is no display.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGLSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>SDL says "x11 not available" alike for no display, missing X libraries and a display that refuses.</summary>
    private static string WhyNoVideo()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return SDL_GetError() ?? "";

        if (string.IsNullOrEmpty(display))
            return "there is no display.";

        var (library, package) = XLibraries.FirstOrDefault(library => !SystemLibrary.CanLoad(library.Name));
        return library is null
            ? $"the display {display} cannot be opened."
            : $"the X library {library} is missing: the package {package} gives it.";
    }

    private static SDL_Window* Create(string title, SDL_WindowFlags flags)
    {
        var size = new Viewport(Desktop().Size).Size;
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
    }

    private static Rect Desktop()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Rect(new Vector2(usable.x, usable.y), new Vector2(usable.x + usable.w, usable.y + usable.h))
            : new Rect(Vector2.Zero, UIRoot.LayoutSize);
    }

    private Vector2 ToWindow(Vector2 worldPoint) => PointerViewport.FromLayout(worldPoint * UIRoot.UnitsPerWorld);

    private void Show()
    {
        var aspect = UIRoot.LayoutSize.X / UIRoot.LayoutSize.Y;
        WindowIcon.Apply(window);
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_SetWindowAspectRatio(window, aspect, aspect);
        SDL_ShowWindow(window);
        FitDesktop();
    }

    /// <summary>Makes room for the title bar and the frame, whose sizes are known only once the window is shown.</summary>
    private void FitDesktop()
    {
        int top, left, bottom, right;
        SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right);
        var desktop = Desktop();
        var corner = desktop.Min + new Vector2(left, top);
        var place = new Viewport(desktop.Max - new Vector2(right, bottom) - corner).Bounds;
        SDL_SetWindowSize(window, (int)place.Width, (int)place.Height);
        SDL_SetWindowPosition(window, (int)(corner.X + place.Left), (int)(corner.Y + place.Top));
    }
}
