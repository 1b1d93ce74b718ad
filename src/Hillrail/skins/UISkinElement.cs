using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Persistence;
using Hillrail.Rewards.Screens;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// One entry of the skin menu: the vehicle's default look, or an owned skin with its spare and owned copies, its
/// equip button (the entry itself) and the button that sells one spare copy.
/// </summary>
public sealed class UISkinElement : Component
{
    private const float SelectedFrame = 10f;
    private const float PlainFrame = 4f;

    /// <summary>The sell button's face while a copy can be sold.</summary>
    public static readonly Color SellFace = Palette.Darker(Palette.GoldDeep, 0.35f);

    public SkinData? skinData;
    public Utility._Type skinType;
    public bool isDefaultSkin;

    public VehicleGraphic? iconImage;
    public Image? iconBgImage;
    /// <summary>The entry's face, framed in gold while equipped.</summary>
    public Image? faceImage;

    public GameObject? equippedTxt;
    public GameObject? defaultSkinTxt;
    public Text? skinNameTxt;
    public Text? skinCountTxt;
    public GameObject? newIndicator;
    public Button? elementBtn;
    public Button? sellBtn;
    public Text? sellRwardTxt;
    public IconGraphic? coinIconImg;

    public UISkinMenu? menu;

    /// <summary>Copies free to equip or sell: owned less those on vehicles.</summary>
    public int Spare => Owned - Save.getSkinEquippedCount(skinData?.name ?? "", (int)skinType);

    /// <summary>Copies owned.</summary>
    public int Owned => Save.getSkinOwnedCount(skinData?.name ?? "", (int)skinType);

    /// <summary>True while the entry shows as the vehicle's look.</summary>
    public bool IsSelected => equippedTxt?.ActiveSelf ?? false;

    private static GameSaveData Save => DataManager.Instance.gameData;

    /// <summary>Fills the entry with the owned skin <paramref name="data"/> of kind <paramref name="t"/>.</summary>
    public void Populate(SkinData data, bool isSelected, Utility._Type t)
    {
        isDefaultSkin = false;
        skinType = t;
        Picture(data);
        if (coinIconImg is not null)
            coinIconImg.Kind = data.sellCurrency == CurrencyType.Gems ? IconKind.Gem : IconKind.Coin;
        sellRwardTxt?.SetText("+" + Utility.GetShortGold(data.sellValue));
        defaultSkinTxt?.SetActive(false);
        sellBtn?.GameObject.SetActive(true);
        GameObject.SetActive(true);
        RefreshElement();
        Mark(isSelected);
    }

    /// <summary>Fills the entry with the vehicle's default look.</summary>
    public void PopulateDefault(SkinData data, Utility._Type t, bool isSelected)
    {
        isDefaultSkin = true;
        skinType = t;
        Picture(data);
        if (iconBgImage is not null)
            iconBgImage.Color = Palette.Lighter(Palette.Steel, 0.4f);
        defaultSkinTxt?.SetActive(true);
        sellBtn?.GameObject.SetActive(false);
        skinCountTxt?.SetText("");
        newIndicator?.SetActive(false);
        if (elementBtn is not null)
            elementBtn.Interactable = true;
        GameObject.SetActive(true);
        Mark(isSelected);
    }

    /// <summary>Writes the spare and owned copies; the entry equips and sells only with a spare copy, and hides with none owned.</summary>
    public void RefreshElement()
    {
        if (isDefaultSkin || skinData is null)
            return;
        var (spare, owned) = (Spare, Owned);
        if (owned <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        skinCountTxt?.SetText("x" + spare + "/" + owned);
        if (elementBtn is not null)
            elementBtn.Interactable = spare > 0 || IsSelected;
        if (sellBtn is not null)
        {
            sellBtn.Interactable = spare > 0;
            // Without a spare copy the sell button greys: the copies on vehicles are never sold.
            if (sellBtn.GameObject.GetComponent<Image>() is { } face)
                face.Color = spare > 0 ? SellFace : Palette.Darker(Palette.Steel, 0.4f);
        }
        newIndicator?.SetActive(!Save.isSkinSeen(skinData, (int)skinType));
    }

    /// <summary>Shows or hides the equipped marks: the gold frame and the tag.</summary>
    public void Mark(bool selected)
    {
        equippedTxt?.SetActive(selected);
        if (faceImage is null)
            return;
        faceImage.OutlineColor = selected ? Palette.GoldDeep : Palette.Darker(Color.White);
        faceImage.OutlineWidth = selected ? SelectedFrame : PlainFrame;
    }

    /// <summary>The entry's button on an owned skin: equips it on the vehicle.</summary>
    public void EquipSkin()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (IsSelected || skinData is null || Spare <= 0)
            return;
        menu?.EquipFromEntry(this);
    }

    /// <summary>The entry's button on the default look: puts the vehicle back in it.</summary>
    public void EquipDefaultSkin()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        if (IsSelected || skinData is null)
            return;
        menu?.EquipFromEntry(this);
    }

    /// <summary>The sell button: sells one spare copy, the coins or gems flying from the button.</summary>
    public void SellSkin()
    {
        if (skinData is not { } skin || Spare <= 0)
            return;
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.SELL);
        var from = sellBtn is null ? Vector2.Zero : RectTransform.Of(sellBtn.GameObject).WorldRect.Center;
        if (skinType == Utility._Type.Engine)
            Save.SellEngineSkin(skin, default);
        else
            Save.SellCarSkin(skin, default);
        if (skin.sellCurrency == CurrencyType.Gems)
            UICoinManager.Instance.AddGems(from, skin.sellValue);
        else if (skin.sellCurrency == CurrencyType.Gold)
            UICoinManager.Instance.AddCoins(from, skin.sellValue);
        RefreshElement();
    }

    private void Picture(SkinData data)
    {
        skinData = data;
        if (iconImage is not null)
        {
            iconImage.IsEngine = skinType == Utility._Type.Engine;
            iconImage.Tier = Math.Max(data.tier, 1);
            iconImage.Livery = data.prefab;
        }
        if (iconBgImage is not null)
            Utility.ChangeImageColorByRarity(iconBgImage, data.rarity);
        skinNameTxt?.SetText(data.skinName);
    }
}
