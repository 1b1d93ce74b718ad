/*
 * Walks the object tree of three dialogs and measures the contrast of their texts. Texts collects
 * the text components below a dialog's root, FaceBehind climbs from a text to the image it stands
 * on, and ContrastRatio compares the two colours.
 */
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Levels;
using Hillrail.Meta;
using Hillrail.Tests.Levels;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Meta;

// The boss panel, the prestige dialog and the wipe dialog: every plain text reads on the face it is drawn on.
public sealed class DialogContrastTests : LevelRig
{
    public static TheoryData<string> Dialogs => ["boss", "prestige", "reset"];

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void EveryPlainText_HasTheContrastToReadOnItsFace(string dialog)
    {
        var root = dialog switch
        {
            "boss" => BossLevel.Instance.panelRoot!,
            "prestige" => UIPrestigeMenu.Instance.menuObj!,
            _ => UIResetGame.Instance.menuObj!,
        };
        // Outlined texts are left out, because their outline sets them off from the face whatever
        // the fill colour.
        var texts = Texts(root.Transform).Where(static t => t.OutlineWidth == 0f).ToList();

        Assert.NotEmpty(texts);
        foreach (var text in texts)
        {
            var face = FaceBehind(text.Transform);
            Assert.True(ContrastRatio.Of(text.Color, face) >= 4.5, $"{text.GameObject.Name}: {text.Color} on {face}");
        }
    }

    /// <summary>
    /// Goes depth first, giving a node's own text before those of its children.
    /// </summary>
    private static IEnumerable<Text> Texts(Transform node)
    {
        if (node.GameObject.GetComponent<Text>() is { } text)
            yield return text;
        foreach (var child in node.Children)
        {
            foreach (var found in Texts(child))
                yield return found;
        }
    }

    // The nearest opaque image above the text.
    private static Color FaceBehind(Transform node)
    {
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            // The pattern skips objects without an image and images that are not fully opaque. The
            // search starts at the parent, and black stands in when nothing opaque is found.
            if (at.GameObject.GetComponent<Image>() is { Color.A: 255 } image)
                return image.Color;
        }
        return Color.Black;
    }
}
