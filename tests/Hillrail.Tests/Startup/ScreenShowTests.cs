/*
 * Covers both halves of the option: CommandLine.Parse accepts or refuses the screen's name, and a
 * ScreenShow component opens that screen in the running game. The game tests prepare the save
 * first, then call Show, which adds the component and steps the rig, and finally read the menus'
 * singletons.
 */
using Hillrail.Skins;
using Hillrail.Startup;
using Hillrail.Tests.Skins;

namespace Hillrail.Tests.Startup;

/// <summary>--open-menu: the command line takes one of the skin and shop screens, and the game opens it once playable.</summary>
public sealed class ScreenShowTests : SkinsTest
{
    [Theory]
    [InlineData("packs")]
    [InlineData("offers")]
    public void TheCommandLine_TakesAScreenName(string name) =>
        Assert.Equal(name, CommandLine.Parse(["--open-menu", name]).OpenMenu);

    /// <summary>
    /// The shop has no name of its own here: its pages are asked for as store, daily or offers.
    /// </summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("")]
    public void AnyOtherName_IsRefused(string name) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(["--open-menu", name]));

    [Theory]
    [InlineData("store", 0)]
    [InlineData("daily", 1)]
    [InlineData("offers", 2)]
    public void AShopScreen_OpensTheShopOnItsPage(string name, int page)
    {
        Show(name);

        Assert.True(UIShopMainMenu.Instance.IsOpen);
        Assert.Equal(page, UIShopMainMenu.Instance.CurrentTab);
    }

    [Fact]
    public void Packs_OpensAnOwnedPack_AndTurnsEveryCard()
    {
        // The pack must be owned before the screen is shown, as the menu opens one from the save;
        // the count back at 0 below shows that it was used up.
        UISkinPackMenu.Instance.AddSkinPack(1);

        Show("packs");
        Settle();

        Assert.True(UISkinPackMenu.Instance.IsOpen);
        Assert.All(UISkinPackMenu.Instance.skinpack!.DrawnCards(), card => Assert.True(card.IsRevealed));
        Assert.Equal(0, Save.GetOwnedSkinPacks());
    }

    [Fact]
    public void Skins_OpensTheSkinMenuOfTheLastVehicle()
    {
        Show("skins");

        Assert.True(UISkinMenu.Instance.IsOpen);
        Assert.Same(Train.TrainCars[^1], UISkinMenu.Instance.selectedCar);
    }

    private void Show(string name)
    {
        // The component goes into the scene already running, so the name is set in the
        // initializer, before the component is attached.
        Rig.Runtime.Scenes.ActiveScene!.CreateGameObject("ScreenShow").AddComponent(new ScreenShow { Screen = name });
        // The scene is uncovered a little after the start; the screen opens then.
        Rig.Step(150);
    }
}
