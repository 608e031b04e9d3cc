using System.Diagnostics;
using Raylib_cs;
using Color = Ostrova.Engine.Color;

namespace Ostrova.Platform;

/// <summary>The desktop window: shows the game in its portrait shape at any size, and drives its loop.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Ostrova";
    const string IconPicture = "app_icon";
    const float ShareOfMonitor = 0.9f;
    static readonly Color BarColor = Color.Hex(0x0B2545);

    // Behind another window the picture is brought up to date this often, so that one beside it still shows the game
    // moving; a minimised or hidden window draws nothing. The game ticks on as in front either way.
    static readonly TimeSpan FrameGapBehind = TimeSpan.FromSeconds(1);

    const int FramesAfterResize = 3;
    readonly FrameRenderer frames;
    long lastDrawn;
    (int, int) sizeDrawn;
    int framesAtSize;
    WindowInput? input;
    bool focused = true;
    bool minimised;

    GameWindow()
    {
        frames = new FrameRenderer(Device, oversamples: DrawingPath.AsOnACard);
        Gpu.Device = frames;
        Gpu.Compiler = ShaderCompiler.Code;
    }

    /// <summary>Where the game's picture lies in the window, in the mouse's coordinates.</summary>
    public static Rect View => Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public GpuDevice Device { get; } = new();

    /// <summary>How many frames have been shown since the window opened.</summary>
    public long FramesShown { get; private set; }

    /// <summary>How many of those were drawn, rather than shown again because nothing in them had changed.</summary>
    public long FramesDrawn { get; private set; }

    /// <summary>
    /// How many of those were drawn anew, whole, for a second having passed since the frame drawn before, as one is at
    /// least once a second; a slow or busy machine draws more of them.
    /// </summary>
    public long FramesDrawnLate { get; private set; }

    /// <summary>How many of those drew only the part of the picture that had changed.</summary>
    public long FramesDrawnInPart { get; private set; }

    /// <summary>Whether the last frame held the scene's slow motion back, as a calm scene does between its steps.</summary>
    public bool HeldScene => frames.HeldScene;

    /// <summary>How many of the frames shown held the scene back so.</summary>
    public long FramesHeld { get; private set; }

    /// <summary>How many of the frames drawn started their scene from the picture kept of its still models.</summary>
    public long FramesFromStill { get; private set; }

    /// <summary>
    /// How many of the frames drawn laid their scene from a still layer's smoothed picture, smoothing anew only around
    /// what moves.
    /// </summary>
    public long FramesLaidSmoothed { get; private set; }

    /// <summary>How many of the frames drawn left the scene undrawn where the widgets hide it with opaque paint.</summary>
    public long FramesSceneUndrawn { get; private set; }

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls => Device.DrawCalls;

    /// <summary>Opens the window, or says in one line why it cannot and ends the process.</summary>
    /// <param name="fitMonitor">When false, the window has the game's own size, one pixel to a unit.</param>
    public static GameWindow Open(bool fitMonitor = true)
    {
        RaylibLog.Listen(Fail);
        NativeHeap.KeepLargeBlocksApart();
        ConfigFlags flags =
            ConfigFlags.ResizableWindow
            | ConfigFlags.HiddenWindow
            | ConfigFlags.AlwaysRunWindow
            | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(OperatingSystem.IsMacOS() ? flags | ConfigFlags.HighDpiWindow : flags);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        RaylibLog.WindowOpened();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        if (fitMonitor)
            FitMonitor();
        SetIcon();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        return new GameWindow();
    }

    /// <summary>Plays until the window is closed or the game quits, or else until a condition holds.</summary>
    public void Run(Func<bool>? until = null)
    {
        using var speakers = new Speakers();
        input ??= new WindowInput();
        var pacer = new TickPacer();
        long lastTime = Stopwatch.GetTimestamp();
        long lastDrawn = lastTime;
        int ticksUndrawn = 0;
        while (!Raylib.WindowShouldClose() && !App.QuitRequested && until?.Invoke() != true)
        {
            Raylib.PollInputEvents();
            input.Poll(View);
            ReportFocus();

            long now = Stopwatch.GetTimestamp();
            int ticks = pacer.TicksAfter(Stopwatch.GetElapsedTime(lastTime, now));
            lastTime = now;
            GameLoop.Step(ticks);
            speakers.Update(silent: minimised);

            ticksUndrawn += ticks;
            if (!IsFrameDue(ticksUndrawn, Stopwatch.GetElapsedTime(lastDrawn, now)))
            {
                Device.ShowNow();
                Thread.Sleep(pacer.UntilNextTick);
                continue;
            }
            (ticksUndrawn, lastDrawn) = (0, now);
            DrawFrame();
        }
        Device.ShowNow();
    }

    /// <summary>Draws the game as it stands and shows it, or shows the last frame again if nothing in it has changed.</summary>
    /// <param name="anew">Draws it even if nothing has changed.</param>
    public void DrawFrame(bool anew = false)
    {
        (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

        // The driver makes its copy of the window's picture anew, and empty, around a change of the window's size, and
        // so that nothing else that could lose it is seen for long, a frame is drawn at least once a second.
        if ((width, height) != sizeDrawn)
            (sizeDrawn, framesAtSize) = ((width, height), 0);
        anew |= framesAtSize++ < FramesAfterResize || Raylib.IsWindowResized();
        bool late = !anew && Stopwatch.GetElapsedTime(lastDrawn) >= FrameGapBehind;
        anew |= late;
        Rect area = Fit(width, height);
        frames.Resize((int)area.Width, (int)area.Height);
        bool fills = area.Width == width && area.Height == height;
        RenderTexture? frame = frames.DrawFor(area, fills, anew);
        if (!frames.ShowsAgain)
            (FramesDrawn, lastDrawn) = (FramesDrawn + 1, Stopwatch.GetTimestamp());
        if (late)
            FramesDrawnLate++;
        if (frames.DrewInPart)
            FramesDrawnInPart++;
        if (frames.HeldScene)
            FramesHeld++;
        if (frames.StartedFromStill)
            FramesFromStill++;
        if (frames.LaidSmoothed)
            FramesLaidSmoothed++;
        if (frames.LeftSceneUndrawn)
            FramesSceneUndrawn++;
        if (frame != null)
        {
            Device.DrawIntoWindow(area);
            if (!fills)
                GpuDevice.Clear(BarColor);
            Device.Cover(frame);
        }
        // A frame drawn in software is shown later, while the game's thread works out the next one, unless its calls are
        // being measured; one shown again is shown at once, as is the last one drawn, if it still waits.
        bool later = DrawingPath.Spares && !frames.ShowsAgain && Device.Timer == null;
        if (later)
            Device.ShowLater();
        else if (Device.HasFrameToShow)
            Device.ShowNow();
        else if (Device.Timer is { } timer)
            timer.Time("the swap", Raylib.SwapScreenBuffer);
        else
            Raylib.SwapScreenBuffer();
        FramesShown++;
    }

    /// <summary>The pixels of the window's picture as the driver holds it for the next swap, top row first.</summary>
    public unsafe byte[] ShownPixels()
    {
        Image image = Raylib.LoadImageFromScreen();
        byte[] rgba = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        return rgba;
    }

    public void Dispose()
    {
        Gpu.Device = null;
        Raylib.CloseWindow();
    }

    /// <summary>In front, a frame for each tick of the target frame rate; behind, one now and then; minimised, none.</summary>
    bool IsFrameDue(int ticksUndrawn, TimeSpan sinceDrawn)
    {
        if (minimised || Raylib.IsWindowHidden())
            return false;
        return focused ? ticksUndrawn >= TicksBetweenFrames : ticksUndrawn > 0 && sinceDrawn >= FrameGapBehind;
    }

    static int TicksBetweenFrames =>
        App.TargetFrameRate <= 0 ? 1 : Math.Max(1, Time.TicksPerSecond / App.TargetFrameRate);

    void ReportFocus()
    {
        if (focused != Raylib.IsWindowFocused())
            GameLoop.SetFocused(focused = !focused);
        if (minimised != Raylib.IsWindowMinimized())
            GameLoop.SetPaused(minimised = !minimised);
    }

    static Rect Fit(int width, int height)
    {
        float scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        Vector2 size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new Rect(MathF.Floor((width - size.X) / 2), MathF.Floor((height - size.Y) / 2), size.X, size.Y);
    }

    static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;
        int tallest = RaylibLog.DriverIsSoftware ? Screen.Height : int.MaxValue;
        Vector2 size = Fit((int)room.X, Math.Min(tallest, (int)(room.Y * ShareOfMonitor))).Size;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    static unsafe void SetIcon()
    {
        if (Resources.TryLoad<Texture>(IconPicture)?.Render() is not { } pixels)
            return;
        fixed (byte* data = pixels.Rgba)
            Raylib.SetWindowIcon(RaylibImage.Over(data, pixels));
        GC.KeepAlive(pixels);
    }

    static void Fail(string reason)
    {
        Console.Error.WriteLine($"ostrova: {reason}");
        Environment.Exit(1);
    }
}
