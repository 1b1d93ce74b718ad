using Hillrail.Engine.Input;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// The desktop window: a resizable window titled "Hillrail", portrait unless asked otherwise or placed otherwise before,
/// that runs the frame loop and draws each frame. Losing the focus or being minimised tells the game it went to the
/// background; coming back, that it returned.
/// </summary>
public sealed partial class WindowHost : Game
{
    // The wheel reports 120 for one notch.
    private const float WheelNotch = 120f;

    private readonly Runtime runtime;
    private readonly HostOptions options;
    private readonly Func<WindowContent> makeContent;
    private readonly GraphicsDeviceManager graphics;
    private readonly TapDriver taps;
    private readonly KeyTapper keyTaps = new();
    private readonly MousePressWatch presses = new();
    private WindowContent? content;
    private SceneRenderer? renderer;
    private int appliedFrameRate;
    private int lastWheel;

    /// <summary>
    /// A window for the game that <paramref name="content"/> makes; it is called once, on this thread, when the window
    /// system is up and the graphics device is about to be made, and what it throws ends <see cref="Game.Run()"/>.
    /// </summary>
    public WindowHost(Runtime runtime, HostOptions options, Func<WindowContent> content)
    {
        this.runtime = runtime;
        this.options = options;
        makeContent = content;
        taps = new TapDriver(options.TapRate);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.PreparingDeviceSettings += (_, e) => PrepareDevice(e.GraphicsDeviceInformation.PresentationParameters);
        Window.AllowUserResizing = true;
        Window.Title = "Hillrail";
        Window.ClientSizeChanged += (_, _) => OnResize();
        Window.TextInput += (_, e) => runtime.Input.AddTypedText(e.Character.ToString());
        IsMouseVisible = true;
        // The first frame is drawn as soon as it is ready, not a frame's time after the start of the loop; the fixed
        // frame rate starts after it (see Draw).
        IsFixedTimeStep = false;
        Activated += (_, _) => runtime.NotifyPaused(false);
        Deactivated += (_, _) => runtime.NotifyPaused(true);
        Exiting += (_, _) =>
        {
            SavePlacement();
            runtime.NotifyQuitting();
        };
    }

    /// <summary>Frames drawn so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Raised once, after the device exists and before the first frame (audio and other device-bound set-up).</summary>
    public event Action<WindowHost>? DeviceReady;

    protected override void Initialize()
    {
        base.Initialize();
        PlaceWindow();
    }

    protected override void LoadContent()
    {
        renderer = new SceneRenderer(GraphicsDevice, content!.Fonts);
        runtime.Screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        DeviceReady?.Invoke(this);
        content.App.Start(runtime);
        ApplyFrameRate();
    }

    protected override void Update(GameTime gameTime)
    {
        FillScreenIfLeftSo();
        runtime.FrameStats.BeginPart();
        var elapsed = gameTime.ElapsedGameTime.TotalSeconds;
        taps.Advance(runtime, elapsed);
        options.Clicks.Play(runtime, FramesRun);
        var keys = ReadKeys();
        keyTaps.Advance(runtime, keys.Tap, elapsed);
        runtime.Input.BeginFrame(ReadDevice(keys));
        runtime.Tick(elapsed);
        ApplyFrameRate();
        runtime.FrameStats.EndPart();
        if (runtime.QuitRequested)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        FitViewportToBackBuffer();
        runtime.FrameStats.BeginPart();
        renderer!.Draw(runtime);
        runtime.FrameStats.EndPart();
        runtime.FrameStats.EndFrame();
        FramesRun++;
        // Uncapped, every frame runs at once with the real time since the last one.
        if (FramesRun == 1)
            IsFixedTimeStep = !options.Uncapped;
        if (options.Frames is { } limit && FramesRun >= limit)
        {
            if (options.ScreenshotPath is { } path)
                ScreenshotWriter.Save(GraphicsDevice, path);
            Exit();
        }
        base.Draw(gameTime);
    }

    protected override void UnloadContent()
    {
        renderer?.Dispose();
        content?.Fonts.Dispose();
        presses.Dispose();
        base.UnloadContent();
    }

    private InputSnapshot ReadDevice(DesktopKeys keys)
    {
        var mouse = Mouse.GetState(Window);
        var inside = IsActive && GraphicsDevice.Viewport.Bounds.Contains(mouse.X, mouse.Y);
        var down = mouse.LeftButton == ButtonState.Pressed && (inside || runtime.Input.IsTouching);
        var pressed = presses.TakePress() && inside;
        var wheel = mouse.ScrollWheelValue - lastWheel;
        lastWheel = mouse.ScrollWheelValue;
        var notches = inside ? wheel / WheelNotch : 0f;
        return new InputSnapshot(new Vector2(mouse.X, mouse.Y), down, keys.Back, notches, pressed);
    }

    private void ApplyFrameRate()
    {
        // The floor of 1 keeps the division below from zero or negative rates; a rate of 50 gives
        // 20 ms per update.
        var rate = Math.Max(1, runtime.Time.TargetFrameRate);
        if (rate == appliedFrameRate)
            return;
        appliedFrameRate = rate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
    }

    // The window system may change the back buffer without a resize notice (opening in the full screen does): the
    // drawing area and the game's screen follow the back buffer.
    private void FitViewportToBackBuffer()
    {
        var pp = GraphicsDevice.PresentationParameters;
        if (GraphicsDevice.Viewport.Width != pp.BackBufferWidth || GraphicsDevice.Viewport.Height != pp.BackBufferHeight)
            GraphicsDevice.Viewport = new Viewport(0, 0, pp.BackBufferWidth, pp.BackBufferHeight);
        runtime.Screen.Resize(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    // In the full screen the drawing area is the desktop, whatever size the window system reports meanwhile.
    private void OnResize()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var size = fullscreen ? DesktopSize : WindowPlacement.Fit(bounds.Size, DesktopSize);
        if (graphics.PreferredBackBufferWidth != size.X || graphics.PreferredBackBufferHeight != size.Y)
        {
            graphics.PreferredBackBufferWidth = size.X;
            graphics.PreferredBackBufferHeight = size.Y;
            graphics.ApplyChanges();
        }
        runtime.Screen.Resize(size.X, size.Y);
    }
}
