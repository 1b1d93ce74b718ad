/*
 * Assembles the widget tree of one strip button and stores its parts in the LvlBtnElement that
 * later drives them. Create lays out the cell, sets its colours, then has FaceOf build the
 * pressable face and AddMarks the badges around it; BossParts runs only for a boss button. The
 * result is not ready to show: LvlMgrUI.AddButton calls Populate next, which writes the number and
 * switches the marks to match the level's state. LvlMgrUI also uses the static measures here to
 * size and scroll the strip.
 */
using Hillrail.Art;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

/// <summary>
/// Builds one level button of the strip, a regular or a boss one: a rounded face with the level number, the biome dot,
/// the lock, soft lock, check mark, boss star and reward icon, the feature marker and the purple pill under it.
/// </summary>
public sealed class LvlBtnTemplate(bool boss)
{
    /// <summary>
    /// Cells repeat every CellWidth + Spacing = 156, so CellX gives 14 for index 0 and 170 for
    /// index 1. ContentWidth(1) is 170 - 6 + 14 = 178: the gap after the last cell gives way to
    /// padding.
    /// </summary>
    public const float CellWidth = 150f;
    public const float CellHeight = 196f;
    public const float Spacing = 6f;
    public const float Padding = 14f;
    /// <summary>
    /// Where MarkerDrop puts the selected level's banner in the cell; the purple pill is placed
    /// from BannerY too and is hidden while the banner is there.
    /// </summary>
    public const float BannerX = 0f;
    public const float BannerY = 150f;

    private const float Face = 128f;
    private const float FaceX = (CellWidth - Face) / 2f;
    private const float FaceY = 14f;
    private const float Corner = 40f;

    private static readonly Color BossFace = new(206, 58, 70);
    private static readonly Color BossLocked = new(120, 96, 110);
    private static readonly Color Pill = new(132, 72, 200);
    private static readonly Color Tick = new(60, 180, 80);

    /// <summary>True for the boss button.</summary>
    public bool Boss { get; } = boss;

    /// <summary>The left edge of the cell at <paramref name="index"/> inside the strip content.</summary>
    public static float CellX(int index) => Padding + index * (CellWidth + Spacing);

    /// <summary>The width of a strip content holding <paramref name="count"/> buttons.</summary>
    public static float ContentWidth(int count) => CellX(count) - Spacing + Padding;

    /// <summary>The colour of a biome's dot: the top of its ground.</summary>
    public static Color BiomeColour(BiomeData biome) => GroundLook.Of(biome.floorTexture).Top;

    /// <summary>Creates the button for <paramref name="level"/> in its cell under <paramref name="parent"/>.</summary>
    public LvlBtnElement Create(Scene scene, Transform parent, LvlMgrUI owner, int level)
    {
        var cell = Widgets.Add<LvlBtnElement>(scene, parent, "LvlBtn" + level, new Vector2(CellX(level - 1), 0f), new Vector2(CellWidth, CellHeight));
        // Selecting, pressing and unlocking scale the cell, so the pivot goes to its middle, and
        // the position below must then name the centre: level 1 lands at x 14 + 75 = 89, y 98.
        RectTransform.Of(cell.GameObject).Pivot = new Vector2(0.5f, 0.5f);
        RectTransform.Of(cell.GameObject).AnchoredPosition = new Vector2(CellX(level - 1) + CellWidth / 2f, CellHeight / 2f);
        cell.owner = owner;
        // Both colours must be set before FaceOf, which paints the panel with unlockedIcon;
        // Refresh picks between them afterwards.
        cell.unlockedIcon = Boss ? BossFace : Palette.CarBlue;
        cell.lockedIcon = Boss ? BossLocked : Palette.Steel;
        cell.btnBg = FaceOf(scene, cell);
        AddMarks(scene, cell);
        return cell;
    }

    private Image FaceOf(Scene scene, LvlBtnElement cell)
    {
        var face = Widgets.Panel(scene, cell.Transform, "btnBg", new Vector2(FaceX, FaceY), new Vector2(Face), cell.unlockedIcon, 34f);
        face.OutlineWidth = Boss ? 7f : 5f;
        face.HighlightColor = new Color(255, 255, 255, 70);
        var button = face.GameObject.AddComponent<Button>();
        button.PressedScale = 0.9f;
        // The button stays pressable on a locked level, because onButtonPressed itself checks
        // isLocked and answers with the refusal message.
        button.OnClick.AddListener(cell.onButtonPressed);
        cell.levelText = Widgets.Label(scene, face.Transform, "levelText", new Vector2(0f, Boss ? 16f : 14f), new Vector2(Face, 90f), Boss ? 50f : 58f, "");
        cell.levelText.WordWrap = false;
        cell.levelIconImg = Widgets.Disc(scene, face.Transform, "levelIconImg", new Vector2(22f, Face - 20f), 24f, Color.White);
        cell.levelIconImg.OutlineColor = Color.White;
        cell.levelIconImg.OutlineWidth = 3f;
        // A locked boss button keeps its number visible, so its lock is small and low at y 104; a
        // locked regular one hides the number and the lock fills the middle.
        cell.LockIcon = MainIcon(scene, face.Transform, IconKind.Lock, new Vector2(Face / 2f, Boss ? Face - 24f : Face / 2f), Boss ? 38f : 70f);
        if (Boss)
            BossParts(scene, cell, face.Transform);
        return face;
    }

    private static void BossParts(Scene scene, LvlBtnElement cell, Transform face)
    {
        var ribbon = Widgets.Panel(scene, face, "bossRibbon", new Vector2(14f, -12f), new Vector2(Face - 28f, 36f), Palette.Gold, 18f);
        ribbon.OutlineWidth = 3f;
        var label = Widgets.Label(scene, ribbon.Transform, "bossLabel", Vector2.Zero, new Vector2(Face - 28f, 36f), 24f, "BOSS");
        label.Color = Palette.Ink;
        label.OutlineWidth = 0f;
        // Star and gift share one spot, and Refresh shows only one at a time: the star once
        // completed, the gift before that.
        cell.bossStar = MainIcon(scene, face, IconKind.Star, new Vector2(Face - 22f, Face - 22f), 46f);
        cell.bossRewardIcon = MainIcon(scene, face, IconKind.Gift, new Vector2(Face - 22f, Face - 22f), 44f);
    }

    private static void AddMarks(Scene scene, LvlBtnElement cell)
    {
        // In cell coordinates, (131, 20). Soft lock and check mark share it, and
        // PlaceNextLevelMarker centres on the check mark, so moving this moves the next-level
        // marker too.
        var corner = new Vector2(FaceX + Face - 8f, FaceY + 6f);
        cell.SoftLockIcon = CornerBadge(scene, cell.Transform, "SoftLockIcon", corner, Palette.Iron, IconKind.Lock).GameObject;
        var check = CornerBadge(scene, cell.Transform, "checkMark", corner, Tick, null);
        Widgets.Label(scene, check.Transform, "tick", Vector2.Zero, new Vector2(Corner), 30f, "\u2714").OutlineWidth = 0f;
        cell.checkMark = check.GameObject;
        cell.rewardUnlockItem = MainScreenIcon(scene, cell.Transform, IconKind.Star, new Vector2(FaceX + 6f, FaceY + 8f), 40f);
        var pill = Widgets.Panel(scene, cell.Transform, "purpleBanner", new Vector2(30f, BannerY + 8f), new Vector2(CellWidth - 60f, 18f), Pill, 9f);
        pill.OutlineWidth = 2f;
        cell.purpleBanner = pill.GameObject;
    }

    // A round badge of the corner size, centred on the face's corner.
    private static Image CornerBadge(Scene scene, Transform parent, string name, Vector2 centre, Color colour, IconKind? icon)
    {
        var badge = Widgets.Disc(scene, parent, name, centre, Corner, colour);
        badge.OutlineColor = Color.White;
        badge.OutlineWidth = 3f;
        // The check mark passes no icon and gets a tick label instead.
        if (icon is { } kind)
            MainIcon(scene, badge.Transform, kind, new Vector2(Corner / 2f), 26f);
        return badge;
    }

    private static GameObject MainIcon(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side) =>
        MainScreenIcon(scene, parent, kind, centre, side).GameObject;

    private static IconGraphic MainScreenIcon(Scene scene, Transform parent, IconKind kind, Vector2 centre, float side) =>
        Garage.MainScreen.Icon(scene, parent, kind, centre, side);
}
