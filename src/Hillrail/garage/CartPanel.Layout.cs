using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Garage;

// Where the card stands and how its sections stack: every frame the card stands over its vehicle at the garage view's
// scale, grows upwards from there, and keeps a running count-down current; after a redraw the shown sections are
// stacked from the top and the card takes their height.
public partial class CartPanel
{
    // The markers bob gently so the eye finds them.
    private const float BobFrames = 9f;
    private const float BobScale = 0.08f;

    private bool showsCountdown;
    private string? shownTime;

    /// <summary>Stacks the shown sections (level, car or engine, button) and fits the card and the button's price plate to them.</summary>
    public void RefreshLayouts()
    {
        ButtonlayoutGroup?.GameObject.SetActive(buy_btn is { GameObject.ActiveSelf: true });
        var y = CartPanelView.Padding;
        y = Stack(levellayoutGroup, y, 0f);
        y = Stack(Cart_Panel?.GetComponent<RectTransform>(), y, 0f);
        y = Stack(EnginePanel?.GetComponent<RectTransform>(), y, 0f);
        y = Stack(ButtonlayoutGroup, y, CartPanelView.Gap);
        if (view is not null)
            view.SizeDelta = new Vector2(m_enginedata is null ? CartPanelView.CarWidth : CartPanelView.EngineWidth, y + CartPanelView.Padding);
        ArrangeStats();
        costPlate?.SetActive(gold_cost_txt is { GameObject.ActiveSelf: true, Content.Length: > 0 });
        if (cardFace is not null)
            cardFace.OutlineColor = m_enginedata is null ? Palette.CarBlue : Palette.EngineRed;
    }

    protected override void LateUpdate()
    {
        StandOverVehicle();
        if (showsCountdown && m_enginedata is { } engine && !ReferenceEquals(shownTime, engine.tmp_time))
            RefreshCountdown(engine);
        Bob(animatedUpgradeIcon, 0f);
        Bob(engineCompleteIndicator, MathF.PI);
    }

    // A section that is shown takes its height below the one above it, after a gap when there is one.
    private static float Stack(RectTransform? section, float y, float gap)
    {
        if (section is null || !section.GameObject.ActiveSelf)
            return y;
        y += gap;
        var position = section.AnchoredPosition;
        section.AnchoredPosition = new Vector2(position.X, y);
        return y + section.SizeDelta.Y;
    }

    // The three statistics share the engine section's height, less the upgrade bar's row while the bar is shown.
    private void ArrangeStats()
    {
        var height = panelSize.Y - (UpgradeBar is { ActiveSelf: true } ? CartPanelView.BarRow : 0f);
        var row = height / statRows.Length;
        for (var i = 0; i < statRows.Length; i++)
        {
            statRows[i].AnchoredPosition = new Vector2(statRows[i].AnchoredPosition.X, i * row);
            statRows[i].SizeDelta = new Vector2(statRows[i].SizeDelta.X, row);
        }
    }

    // The card's view is drawn on the world canvas: its bottom middle stands on the card's place in the world, and one
    // unit of the card is as long as the card's own scale in world units.
    private void StandOverVehicle()
    {
        if (view is null || TheTrain.m_camera is not { } camera || view.Canvas is not { } canvas)
            return;
        var at = canvas.WindowToCanvas(camera.WorldToScreen(Transform.Position));
        view.AnchoredPosition = at;
        view.LocalScale = new Vector2(Transform.LocalScale.X / (canvas.ScaleFactor * camera.UnitsPerPixel));
    }

    // The engine's tick rewrote the count-down: the card shows the new time, fill and quick-finish price.
    private void RefreshCountdown(EngineData engine)
    {
        shownTime = engine.tmp_time;
        if (!engine.currently_upgrading)
            return;
        UpgradeTimeTxt?.SetText(engine.tmp_time);
        FillUpdateBar(engine.UpgradeProgress);
        WriteQuickFinishPrice(engine);
    }

    private void Bob(GameObject? marker, float phase)
    {
        if (marker is not { ActiveSelf: true })
            return;
        var wave = MathF.Sin(Runtime.Time.FrameCount / BobFrames + phase);
        marker.Transform.LocalScale = new Vector2(1f + BobScale * wave);
    }
}
