/*
 * Lays out one engineer's row and returns it as an EngineerElement whose fields point at the parts
 * made here. Build places the background by the number of rows the menu already holds, puts the
 * element on it, then passes both to the helpers, which create the children and store them in the
 * element. Nothing is kept in this class, so later changes to a row go through those fields.
 * EngineersMenuView gives Build to the menu as its row builder.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Engineers.Screens;

/// <summary>
/// One row of the engineers menu: the engineer's picture (shaded with a lock while locked), name, level and
/// experience bar, the four bonuses, the three skills, and the action button on the right.
/// </summary>
public static class EngineerRowView
{
    /// <summary>Width of a row.</summary>
    public const float Width = 940f;

    /// <summary>
    /// Rows are placed RowHeight apart, so taking 12 off the panel leaves a gap of 12 between
    /// neighbours.
    /// </summary>
    private const float Height = EngineerMgr.RowHeight - 12f;
    /// <summary>
    /// Indexed by bonus number in Bonuses, so the order must match the numbers ShowEgrStats takes,
    /// and there must be an icon for each of the four chips.
    /// </summary>
    private static readonly IconKind[] BonusIcons = [IconKind.Speedo, IconKind.Tap, IconKind.Coin, IconKind.Clock];

    /// <summary>Builds the next row under <paramref name="content"/>.</summary>
    public static EngineerElement Build(Scene scene, Transform content, EngineerMgr menu)
    {
        // The count serves as the new row's position: with two rows in the list this one gets
        // index 2 and sits at 2 * RowHeight. Build doesn't add the row to the list, so the caller
        // has to before building the next, or both land on the same spot.
        var index = menu.m_engineer_objs.Count;
        var bg = Widgets.Panel(scene, content, "EngineerRow" + index, new Vector2(0f, index * EngineerMgr.RowHeight), new Vector2(Width, Height), menu.ColorB, 30f);
        // Added before the helpers run, because they store parts in it and bind its methods to
        // buttons.
        var row = bg.GameObject.AddComponent<EngineerElement>();
        row.RowBg = bg;
        Picture(scene, bg.Transform, row);
        row.NameTxt = MenuParts.Ink(scene, bg.Transform, "NameTxt", new Vector2(230f, 14f), new Vector2(440f, 56f), 42f, TextAnchor.MiddleLeft);
        Experience(scene, bg.Transform, row);
        // Shares its top left corner and width with the experience group, so the two overlap if
        // both are shown.
        row.UnlockTxt = MenuParts.Ink(scene, bg.Transform, "UnlockTxt", new Vector2(230f, 74f), new Vector2(440f, 50f), 34f, TextAnchor.MiddleLeft);
        ReadableMarkup.On(row.UnlockTxt, dark: false);
        Bonuses(scene, bg.Transform, row);
        Skills(scene, bg.Transform, row);
        ActionButton(scene, bg.Transform, row);
        return row;
    }

    /// <summary>
    /// Later children are drawn over earlier ones, so the order here is portrait, shade, lock, then
    /// the selection tick on top.
    /// </summary>
    private static void Picture(Scene scene, Transform row, EngineerElement element)
    {
        // Discs are placed by their centre, unlike panels. The portrait inside is 170 wide at an
        // inset of 10, which leaves a rim of 10 around it in the 190 disc.
        var disc = Widgets.Disc(scene, row, "Avatar", new Vector2(115f, 130f), 190f, Palette.Lighter(Palette.SkyTop, 0.3f));
        disc.OutlineColor = Palette.Darker(Palette.SkyTop, 0.2f);
        disc.OutlineWidth = 6f;
        element.AvatarImg = Widgets.Add<EngineerPortrait>(scene, disc.Transform, "AvatarImg", new Vector2(10f), new Vector2(170f));
        // Same centre and diameter as the avatar disc, so it covers the picture exactly. It is a
        // child of the row and not of the disc, as is the lock, so each is switched through its
        // own field.
        var shade = Widgets.Disc(scene, row, "LockShade", new Vector2(115f, 130f), 190f, new Color(20, 24, 40, 170));
        shade.RaycastTarget = false;
        element.LockShadeImg = shade;
        element.LockIconImg = MenuParts.MainScreenIcon(scene, row, IconKind.Lock, new Vector2(115f, 130f), 100f).GameObject;
        var selector = Widgets.Disc(scene, row, "Selector", new Vector2(190f, 52f), 64f, Palette.Positive);
        selector.OutlineColor = Color.White;
        selector.OutlineWidth = 5f;
        MenuParts.MainScreenIcon(scene, selector.Transform, IconKind.Check, new Vector2(32f), 40f);
        element.SelectorIcon = selector.GameObject;
        selector.GameObject.SetActive(false);
    }

    /// <summary>
    /// Badge, bar and number hang under one group object, so hiding xpObj hides them together.
    /// </summary>
    private static void Experience(Scene scene, Transform row, EngineerElement element)
    {
        var group = Widgets.Add<RectTransform>(scene, row, "xpObj", new Vector2(230f, 74f), new Vector2(440f, 54f));
        element.xpObj = group.GameObject;
        var level = Widgets.Panel(scene, group.Transform, "LvlBadge", new Vector2(0f, 2f), new Vector2(96f, 50f), Palette.Darker(Palette.Gem, 0.5f), 25f);
        Widgets.Label(scene, level.Transform, "LvlCaption", new Vector2(0f, 0f), new Vector2(40f, 50f), 26f, "Lv").WordWrap = false;
        element.LvlTxt = Widgets.Label(scene, level.Transform, "LvlTxt", new Vector2(38f, 0f), new Vector2(54f, 50f), 34f, "1");
        ReadableMarkup.On(element.LvlTxt, dark: true);
        element.XPBarImg = MenuParts.Bar(scene, group.Transform, "XPBarImg", new Vector2(110f, 8f), new Vector2(230f, 40f), Palette.GemLight);
        element.XPTxt = MenuParts.Ink(scene, group.Transform, "XPTxt", new Vector2(348f, 0f), new Vector2(110f, 54f), 30f, TextAnchor.MiddleLeft);
        ReadableMarkup.On(element.XPTxt, dark: false);
    }

    /// <summary>
    /// Four chips 165 wide at steps of 175 start at 230, 405, 580 and 755; the last ends at 920, in
    /// line with the action button's right edge and 20 short of the row's.
    /// </summary>
    private static void Bonuses(Scene scene, Transform row, EngineerElement element)
    {
        for (var i = 0; i < 4; i++)
        {
            // The click handler captures a variable, not its value, and a for loop has a single i.
            // Without this copy each chip would pass 4, the value i has once the loop ends.
            var id = i;
            var chip = Widgets.Panel(scene, row, "Bonus" + i, new Vector2(230f + i * 175f, 138f), new Vector2(165f, 66f), Color.White, 33f);
            chip.OutlineColor = Palette.Lighter(Palette.SkyTop, 0.2f);
            chip.GameObject.AddComponent<Button>().OnClick.AddListener(() => element.ShowEgrStats(id));
            MenuParts.MainScreenIcon(scene, chip.Transform, BonusIcons[i], new Vector2(36f, 33f), 52f);
            var text = MenuParts.Ink(scene, chip.Transform, "BonusTxt" + i, new Vector2(64f, 0f), new Vector2(100f, 66f), 28f, TextAnchor.MiddleCenter);
            ReadableMarkup.On(text, dark: false);
            element._BonusesTxt[i] = text;
        }
    }

    /// <summary>
    /// Icons 84 wide at steps of 96 start at 360, 456 and 552.
    /// </summary>
    private static void Skills(Scene scene, Transform row, EngineerElement element)
    {
        MenuParts.Ink(scene, row, "SkillsCaption", new Vector2(230f, 226f), new Vector2(130f, 70f), 32f, TextAnchor.MiddleLeft).Content = "Skills";
        for (var i = 0; i < 3; i++)
        {
            // Skills are numbered from 1 for SkillBtn and the object names, while the element's
            // arrays start at 0: the first icon is id 1 in _Skills[0]. Being declared inside the
            // loop, it also gives each handler its own number.
            var id = i + 1;
            var icon = Widgets.Add<SkillIconGraphic>(scene, row, "Skill" + id, new Vector2(360f + i * 96f, 220f), new Vector2(84f));
            icon.RaycastTarget = true;
            icon.GameObject.AddComponent<Button>().OnClick.AddListener(() => element.SkillBtn(id));
            element._Skills[i] = icon;
            // A child of the icon, centred at half its side of 84 to cover it. It takes no
            // raycasts, so a press on a locked skill still reaches the icon's button.
            var shade = Widgets.Disc(scene, icon.Transform, "SkillLock", new Vector2(42f), 84f, new Color(20, 24, 40, 150));
            shade.RaycastTarget = false;
            MenuParts.MainScreenIcon(scene, shade.Transform, IconKind.Lock, new Vector2(42f), 48f);
            element._SkillLocks[i] = shade.GameObject;
        }
    }

    /// <summary>
    /// The button spans 690 to 920, to the right of the name, which ends at 670.
    /// </summary>
    private static void ActionButton(Scene scene, Transform row, EngineerElement element)
    {
        var (button, caption) = MenuParts.ActionButton(scene, row, "UnlockBTN", new Vector2(690f, 16f), new Vector2(230f, 104f), element.Unlock);
        element.UnlockBTN = button;
        element.UnlockCostTxt = caption;
        caption.FontSize = 36f;
        ReadableMarkup.On(caption, dark: true);
        var gem = MenuParts.MainScreenIcon(scene, button.Transform, IconKind.Gem, new Vector2(40f, 52f), 56f);
        element.GemIcon = gem.GameObject;
        // Centred 10 in from the button's right edge and 8 below its top, so the dot sticks out
        // over the corner. It ignores raycasts to leave that corner pressable.
        var notice = Widgets.Disc(scene, button.Transform, "Notice", new Vector2(220f, 8f), 36f, Palette.Negative);
        notice.OutlineColor = Color.White;
        notice.OutlineWidth = 4f;
        notice.RaycastTarget = false;
        element.noticemarker = notice.GameObject;
    }
}
