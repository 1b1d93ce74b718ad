using Hillrail.Autoplay;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Skins;

// Every text of the pack screen, the skin menu and the shop reads at 4.5:1 or better against the opaque face it lies
// on: by its own colour (each coloured run of its markup), or by its outline. The number badges are the main screen's
// own and are left out.
public sealed class SkinScreensContrastTests : SkinsTest
{
    public static TheoryData<string> Screens => ["SkinPackScreen", "SkinMenuScreen", "ShopScreen"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryText_ReadsOnTheFaceBehindIt(string screen)
    {
        Fill();
        var root = Rig.Runtime.Scenes.ActiveScene!.Find(screen)!;

        var unreadable = Texts(root.Transform).Where(t => !Readable(t)).Select(Describe).ToList();

        Assert.Empty(unreadable);
    }

    // Each screen shows what it can show: a turned pack, a vehicle's skins, and every page of the shop.
    private void Fill()
    {
        Save.AddCarSkin(CarSkin("car_midnight_mail"), 2);
        UISkinPackMenu.Instance.AddSkinPack(1);
        UISkinPackMenu.Instance.ShowMenu();
        Press(UISkinPackMenu.Instance.skinpack!.btn);
        Settle();
        foreach (var card in UISkinPackMenu.Instance.skinpack.DrawnCards())
            Press(card.mBtn);
        Settle();
        UISkinMenu.Instance.OpenSkinMenu(TrainReading.Cars(Train).First());
        var shop = UIShopMainMenu.Instance;
        shop.Show();
        for (var page = 1; page < shop.pages.Count; page++)
        {
            shop.onBtn(page);
            Settle(30);
        }
        foreach (var page in shop.pages)
            page.Show();
    }

    private static IEnumerable<Text> Texts(Transform at)
    {
        if (at.GameObject.GetComponent<CountNotice>() is not null)
            yield break;
        if (at.GameObject.GetComponent<Text>() is { } text && text.Content.Length > 0)
            yield return text;
        foreach (var child in at.Children)
        {
            foreach (var found in Texts(child))
                yield return found;
        }
    }

    private static bool Readable(Text text)
    {
        var face = Face(text.Transform);
        var outlined = text.OutlineWidth > 0f && text.OutlineColor.A == 255 && ContrastRatio.Of(text.OutlineColor, face) >= 4.5;
        return outlined || MarkupParser.Parse(text.Content).All(run => ContrastRatio.Of(run.Color ?? text.Color, face) >= 4.5);
    }

    // The nearest opaque image at or above the text.
    private static Color Face(Transform at)
    {
        for (var t = at; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Image>() is { Color.A: 255 } image)
                return image.Color;
        }
        return Color.Black;
    }

    private static string Describe(Text text) => $"{text.GameObject.Name} \"{text.Content}\" on {Face(text.Transform)}";
}
