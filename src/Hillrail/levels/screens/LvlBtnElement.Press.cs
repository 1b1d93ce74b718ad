using Hillrail.Art;
using Hillrail.Engine.Tweening;
using Hillrail.Rewards;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels.Screens;

// Pressing, highlighting and unlocking a level button.
public partial class LvlBtnElement
{
    /// <summary>The words a locked level answers with.</summary>
    public const string LockedMessage = "Please complete all previous levels.";

    private const int LockedMessageSize = 12;
    private const float MarkerDropDelay = 0.05f;
    private const float UnlockSeconds = 0.45f;
    private const float ShakeSeconds = 0.35f;
    private const float SelectedScale = 1.08f;

    /// <summary>True while the button carries the highlight.</summary>
    public bool Selected { get; private set; }

    /// <summary>The button's press: refused while locked, otherwise selects its level.</summary>
    public void onButtonPressed()
    {
        if (isLocked)
        {
            RefusePress();
            return;
        }
        if (level != LvlMgr.Instance.getAutoSelectableLevel() + 1)
            LvlAutoSelectUI.Instance.SetToggleOff();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.BTNCLICK);
        SelectButton();
    }

    /// <summary>Selects this button's level with the train at station A, unless it is the selected button already.</summary>
    public void SelectButton()
    {
        if (LvlMgr.Instance.selectedBtn != this)
            LvlMgr.Instance.SelectLevel(level, true);
    }

    /// <summary>Makes this the highlighted button.</summary>
    public void HighlightBtn()
    {
        LvlMgr.Instance.selectedBtn = this;
        Selected = true;
        Runtime.Tweens.Scale(Transform, Vector2.One * SelectedScale, UnlockSeconds).SetEase(Ease.OutBack);
        if (btnBg is not null)
            btnBg.OutlineColor = Palette.Gold;
    }

    /// <summary>Takes the highlight off; the selected level's banner goes with it.</summary>
    public void DisselectButton()
    {
        Selected = false;
        Runtime.Tweens.Scale(Transform, Vector2.One, UnlockSeconds);
        if (btnBg is not null)
            btnBg.OutlineColor = Palette.Darker(btnBg.Color);
        purpleBanner?.SetActive(true);
        LvlMgr.Instance.selectedBtn = null;
        owner?.bannerGroup?.GameObject.SetActive(false);
    }

    /// <summary>Plays the unlock; the lock comes off when it has played.</summary>
    public void UnlockButton()
    {
        levelText?.GameObject.SetActive(true);
        Transform.LocalScale = Vector2.One * 0.7f;
        Runtime.Tweens.Scale(Transform, Vector2.One, UnlockSeconds).SetEase(Ease.OutElastic);
        Invoke(hideLockIcon, UnlockSeconds);
    }

    /// <summary>Drops the selected level's banner onto this button a moment later.</summary>
    public void MarkerDropInitiate()
    {
        CancelInvoke(MarkerDrop);
        Invoke(MarkerDrop, MarkerDropDelay);
    }

    private void MarkerDrop()
    {
        if (owner?.bannerGroup is not { } banner)
            return;
        purpleBanner?.SetActive(false);
        banner.GameObject.SetActive(true);
        banner.Transform.SetParent(Transform, false);
        banner.Transform.LocalScale = Vector2.One;
        banner.SetPos(LvlBtnTemplate.BannerX, LvlBtnTemplate.BannerY, level);
    }

    private void hideLockIcon()
    {
        LockIcon?.SetActive(false);
        isLocked = false;
        buttonState = LevelButtonState.UNLOCKED;
        Refresh();
    }

    private void RefusePress()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ERROR);
        Transform.LocalScale = Vector2.One * 0.85f;
        Runtime.Tweens.Scale(Transform, Vector2.One, ShakeSeconds).SetEase(Ease.OutElastic);
        if (btnBg is not null)
            Runtime.Tweens.Colour(btnBg, btnBg.Color, ShakeSeconds).From(Palette.Negative);
        var camera = LvlMgr.Instance.camera?.Transform.Position ?? Vector2.Zero;
        FloatinTxtMgr.Instance.AddTxtstoQueue(LockedMessage, camera, LockedMessageSize, Color.Yellow);
    }
}
