using System.Globalization;
using Hillrail.Garage;
using Hillrail.Rewards;
using Hillrail.Settings;
using Hillrail.Talents;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The player's input: taps that push the train, the auto clicker, the back key, and dragging and wheeling the garage view.
public sealed partial class Train
{
    /// <summary>How far one notch of the mouse wheel moves the garage view, in world units.</summary>
    public const float GarageWheelStep = 1.5f;

    private (double Shown, string? Text) tapSpeedText;
    private (double Shown, string? Text) passiveSpeedText;

    /// <summary>
    /// The device's back key (Escape on a desktop) opens the settings screen, or closes it when it is open; the
    /// screen's Exit button asks whether to leave. A game-services list shown over everything closes on the key itself
    /// and takes it.
    /// </summary>
    public void OnESCBACK()
    {
        var settings = SettingsMenu.Instance;
        if (Scene.FindObjectOfType<Engine.Services.ListOverlay>() is not null)
            return;
        if (settings.IsOpen)
            settings.CloseSettingsMenu();
        else
            UI.Instance.OpenSettingsMenu();
    }

    /// <summary>One automatic tap; it keeps the tap window open like a tap, without a cap.</summary>
    public void AutoClicker()
    {
        Speed.CountAutoClick(Runtime.Clock.UtcNow);
        if (FirstEngineOnScreen() is { } engine)
            FloatinTxtMgr.Instance.AddtoQueue(SpeedText(ref tapSpeedText, _delta_tapspeed), engine.GameObject, 11, Color.White, true);
    }

    /// <summary>
    /// Frames between two auto-clicks for a rate in clicks per minute, or 0 when it never clicks: a rate of 0
    /// (the talent not bought) has no period, and a rate above 1920 a minute truncates to a period of 0.
    /// </summary>
    internal static int AutoClickerPeriod(float clicksPerMin)
    {
        if (!(clicksPerMin > 0f))
            return 0;
        var period = 60f / clicksPerMin * 32f;
        return period < int.MaxValue ? (int)period : 0;
    }

    private void RunAutoClicker(int frame)
    {
        var period = AutoClickerPeriod(TalentUtils.autoClickerClicksPerMin);
        if (period > 0 && frame % period == 0 && TalentUtils.IsAutoClickerOn)
            AutoClicker();
    }

    private void CountTap()
    {
        Speed.CountTap(Runtime.Clock.UtcNow);
        if (FirstEngineOnScreen() is not { } engine)
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.SCREENTAP);
        FloatinTxtMgr.Instance.AddtoQueue(SpeedText(ref tapSpeedText, _delta_tapspeed), engine.GameObject, 13, Color.Cyan, true);
    }

    private void ShowPassiveSpeedText()
    {
        foreach (var engine in TrainEngines)
        {
            if (engine.m_engine_data?.m_engineer is not null && engine.IsBodyOnScreen(MainCamera))
            {
                FloatinTxtMgr.Instance.AddtoQueue(SpeedText(ref passiveSpeedText, _delta_passivespeed), engine.GameObject, 13, Color.Yellow, true);
                return;
            }
        }
    }

    private BaseCar? FirstEngineOnScreen()
    {
        foreach (var engine in TrainEngines)
        {
            if (engine.IsBodyOnScreen(MainCamera))
                return engine;
        }
        return null;
    }

    // A speed's floating text; the tap and the passive speed each keep the text of the speed they showed last, as
    // they change only with an upgrade and show every few frames.
    private static string SpeedText(ref (double Shown, string? Text) last, float speed)
    {
        var shown = Math.Round(Math.Abs(speed), 2, MidpointRounding.ToEven);
        if (last.Text is null || last.Shown != shown)
            last = (shown, "+" + shown.ToString(CultureInfo.InvariantCulture) + " Mph");
        return last.Text;
    }

    // Only a touch or a wheel that is not over the interface moves the view, between the last and the first vehicle.
    // A drag begins at its first move and follows the finger at the garage camera's own scale; the wheel turned away
    // from the player looks towards the front of the train.
    private void DragToScroll()
    {
        var input = Runtime.Input;
        if (TrainCars.Count == 0)
            return;
        var camera = MainCamera.Transform;
        // A touch that begins on the interface belongs to it until it ends, even once it slides off.
        if (input.TouchBegan)
            dragOnInterface = input.IsPointerOverUI();
        if (dragOnInterface || input.IsPointerOverUI())
            return;
        if (input.TouchMoved)
        {
            if (!OnStationClicked)
            {
                dragStart = input.TouchPosition;
                OnStationClicked = true;
            }
            LookAlongGarage(dragStartCamera.X + (dragStart.X - input.TouchPosition.X) * MainCamera.UnitsPerPixel);
        }
        else if (input.TouchBegan || input.TouchEnded)
        {
            dragStartCamera = camera.Position;
            OnStationClicked = false;
        }
        else if (input.WheelDelta != 0f && !input.IsTouching)
            LookAlongGarage(camera.Position.X + input.WheelDelta * GarageWheelStep);
    }

    private void LookAlongGarage(float x)
    {
        var camera = MainCamera.Transform;
        camera.Position = new Vector2(Math.Min(Math.Max(x, TrainCars[^1].BodyX), TrainCars[0].BodyX), GarageCameraY);
        camera.Z = CameraZ;
    }
}
