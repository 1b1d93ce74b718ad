using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// One card of a skin pack: face down it shows a question mark in the colour of its skin's rarity, with a ray behind
/// it from uncommon up; a tap flips it round and reveals the skin on a background of that colour.
/// </summary>
public sealed class UISkinPackCard : Component
{
    public const float FlipSeconds = 0.5f;

    /// <summary>The drawn skin.</summary>
    public SkinData? skinItem;

    public Button? mBtn;
    public VehicleGraphic? icon;
    public Image? bgCard;
    public Image? spinRay;
    public Text? qmark;
    public Image? obvalBgImg;
    public Text? skinNameTxt;
    public Text? rarityTxt;
    public GameObject? x2Count;

    /// <summary>The back's colour by rarity, from common; the ray's by rarity from uncommon.</summary>
    public Color[] cardBgColors = [new(232, 236, 244), new(76, 217, 76), new(61, 139, 255), new(180, 76, 255)];

    public Color[] cardRays = [new(76, 217, 76, 120), new(61, 139, 255, 130), new(180, 76, 255, 140)];

    /// <summary>The revealed face's colour by rarity, from common.</summary>
    public Color[] cardBackBgColors = [new(70, 80, 100), new(30, 110, 45), new(30, 70, 160), new(95, 35, 150)];

    /// <summary>The flip's sound by rarity, from common.</summary>
    public UISoundManager._SndType[] openSounds = [UISoundManager._SndType.BTNCLICK, UISoundManager._SndType.UNLOCK, UISoundManager._SndType.LVLUP, UISoundManager._SndType.WIN];

    /// <summary>The pack this card belongs to; told when the card has turned.</summary>
    public UISkinPack? pack;

    /// <summary>True once the card shows its skin.</summary>
    public bool IsRevealed { get; private set; }

    /// <summary>
    /// The entry of a table by rarity whose first entry is <paramref name="first"/>: rarities below it take the first
    /// entry, those past the end the last, so a basic skin never reads before the table.
    /// </summary>
    public static int TableIndex(SkinRarity rarity, SkinRarity first, int count) => Math.Clamp((int)rarity - (int)first, 0, Math.Max(count - 1, 0));

    /// <summary>Face down, pressable, at the pack's centre, without a skin.</summary>
    public void ResetCard()
    {
        if (mBtn is not null)
            mBtn.Interactable = true;
        spinRay?.GameObject.SetActive(true);
        RectTransform.Of(GameObject).AnchoredPosition = Vector2.Zero;
        Transform.LocalScale = Vector2.One;
        skinItem = null;
        IsRevealed = false;
        x2Count?.SetActive(false);
    }

    /// <summary>Gives the card its skin, face down: the question mark and the ray take the rarity's colours.</summary>
    public void SetSkinItem(SkinData skin)
    {
        skinItem = skin;
        ShowFace(false);
        var rarity = skin.rarity;
        if (bgCard is not null)
            bgCard.Color = Palette.Ink;
        if (spinRay is not null)
        {
            spinRay.GameObject.SetActive(rarity >= SkinRarity.uncommon);
            spinRay.Color = cardRays[TableIndex(rarity, SkinRarity.uncommon, cardRays.Length)];
        }
        if (qmark is not null)
            qmark.Color = cardBgColors[TableIndex(rarity, SkinRarity.common, cardBgColors.Length)];
    }

    /// <summary>The card's button: plays its rarity's sound and turns the card round, revealing it halfway.</summary>
    public void OpenCard()
    {
        if (skinItem is not { } skin)
            return;
        UISoundManager.Instance.PlaySnd(openSounds[TableIndex(skin.rarity, SkinRarity.common, openSounds.Length)]);
        if (mBtn is not null)
            mBtn.Interactable = false;
        var turn = 1f;
        Runtime.Tweens.To(() => turn, v =>
        {
            turn = v;
            Transform.LocalScale = new Vector2(MathF.Max(MathF.Abs(v), 0.02f), 1f);
            if (v <= 0f && !IsRevealed)
                Reveal(skin);
        }, -1f, FlipSeconds, Transform, "Flip").SetEase(Ease.Linear).OnComplete(Turned);
    }

    /// <summary>Shows the x2 marker of a doubled pack.</summary>
    public void ShowDouble(bool shown) => x2Count?.SetActive(shown);

    private void Reveal(SkinData skin)
    {
        IsRevealed = true;
        ShowFace(true);
        spinRay?.GameObject.SetActive(false);
        if (icon is not null)
        {
            icon.IsEngine = skin.skinType == Utility._Type.Engine;
            icon.Tier = Math.Max(skin.tier, 3);
            icon.Livery = skin.prefab;
        }
        skinNameTxt?.SetText(skin.skinName);
        rarityTxt?.SetText(skin.rarity.ToString().ToUpperInvariant());
        if (obvalBgImg is not null)
            obvalBgImg.Color = cardBackBgColors[TableIndex(skin.rarity, SkinRarity.common, cardBackBgColors.Length)];
    }

    private void ShowFace(bool revealed)
    {
        qmark?.GameObject.SetActive(!revealed);
        obvalBgImg?.GameObject.SetActive(revealed);
    }

    private void Turned()
    {
        Transform.LocalScale = Vector2.One;
        pack?.CardOpened();
    }
}
