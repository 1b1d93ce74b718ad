using Hillrail.Engine.Input;
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Hillrail.Engine.Hosting;

/// <summary>The desktop window: a resizable window, portrait unless asked otherwise, that runs the frame loop and draws each frame.</summary>
public sealed class WindowHost : Game
{
    // The wheel reports 120 for one notch.
    private const float WheelNotch = 120f;

    private readonly Runtime runtime;
    private readonly IGameApp app;
    private readonly HostOptions options;
    private readonly FontPaths fontPaths;
    private readonly GraphicsDeviceManager graphics;
    private readonly TapDriver taps;
    private readonly MousePressWatch presses = new();
    private SceneRenderer? renderer;
    private FontLibrary? fonts;
    private int appliedFrameRate;
    private int lastWheel;

    public WindowHost(Runtime runtime, IGameApp app, HostOptions options, FontPaths fontPaths)
    {
        this.runtime = runtime;
        this.app = app;
        this.options = options;
        this.fontPaths = fontPaths;
        taps = new TapDriver(options.TapRate);
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowSize?.X ?? Screen.DefaultWidth,
            PreferredBackBufferHeight = options.WindowSize?.Y ?? Screen.DefaultHeight,
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = false,
        };
        graphics.PreparingDeviceSettings += (_, e) => e.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = 4;
        Window.AllowUserResizing = true;
        Window.Title = "Hillrail";
        Window.ClientSizeChanged += (_, _) => OnResize();
        IsMouseVisible = true;
        // Uncapped, every frame runs at once with the real time since the last one.
        IsFixedTimeStep = !options.Uncapped;
        Activated += (_, _) => runtime.NotifyPaused(false);
        Deactivated += (_, _) => runtime.NotifyPaused(true);
        Exiting += (_, _) => runtime.NotifyQuitting();
    }

    /// <summary>Frames drawn so far.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Raised once, after the device exists and before the first frame (audio and other device-bound set-up).</summary>
    public event Action<WindowHost>? DeviceReady;

    protected override void LoadContent()
    {
        fonts = FontLibrary.Load(fontPaths.Regular, fontPaths.Bold);
        renderer = new SceneRenderer(GraphicsDevice, fonts);
        runtime.Screen.Resize(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);
        DeviceReady?.Invoke(this);
        app.Start(runtime);
        ApplyFrameRate();
    }

    protected override void Update(GameTime gameTime)
    {
        runtime.FrameStats.BeginPart();
        var elapsed = gameTime.ElapsedGameTime.TotalSeconds;
        taps.Advance(runtime, elapsed);
        runtime.Input.BeginFrame(ReadDevice());
        runtime.Tick(elapsed);
        ApplyFrameRate();
        runtime.FrameStats.EndPart();
        if (runtime.QuitRequested)
            Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        runtime.FrameStats.BeginPart();
        renderer!.Draw(runtime);
        runtime.FrameStats.EndPart();
        runtime.FrameStats.EndFrame();
        FramesRun++;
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
        fonts?.Dispose();
        presses.Dispose();
        base.UnloadContent();
    }

    private InputSnapshot ReadDevice()
    {
        var mouse = Mouse.GetState(Window);
        var inside = IsActive && GraphicsDevice.Viewport.Bounds.Contains(mouse.X, mouse.Y);
        var down = mouse.LeftButton == ButtonState.Pressed && (inside || runtime.Input.IsTouching);
        var pressed = presses.TakePress() && inside;
        var wheel = mouse.ScrollWheelValue - lastWheel;
        lastWheel = mouse.ScrollWheelValue;
        var notches = inside ? wheel / WheelNotch : 0f;
        var back = IsActive && Keyboard.GetState().IsKeyDown(Keys.Escape);
        return new InputSnapshot(new Vector2(mouse.X, mouse.Y), down, back, notches, pressed);
    }

    private void ApplyFrameRate()
    {
        var rate = Math.Max(1, runtime.Time.TargetFrameRate);
        if (rate == appliedFrameRate)
            return;
        appliedFrameRate = rate;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / rate);
    }

    private void OnResize()
    {
        var bounds = Window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;
        if (graphics.PreferredBackBufferWidth != bounds.Width || graphics.PreferredBackBufferHeight != bounds.Height)
        {
            graphics.PreferredBackBufferWidth = bounds.Width;
            graphics.PreferredBackBufferHeight = bounds.Height;
            graphics.ApplyChanges();
        }
        runtime.Screen.Resize(bounds.Width, bounds.Height);
    }
}
