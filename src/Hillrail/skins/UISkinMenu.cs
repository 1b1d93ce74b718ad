using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Skins;

/// <summary>
/// The skin menu of one vehicle, opened from its garage card in skin mode: its default look and every owned skin of
/// its kind, to equip, to go back to the default, or to sell spare copies; and the toggle that keeps equipped skins
/// when an upgrade moves a vehicle to a new tier.
/// </summary>
public class UISkinMenu : SceneInstance<UISkinMenu>
{
    public UISkinElement? defaultSkin;
    public List<UISkinElement> ownedSkins = [];
    public BaseCar? selectedCar;
    public CarBody? selectedCarBody;
    public SkinData? assignedSkin;
    public UISkinElement? lastSelectedSkinElement;
    public bool isUsingDefSkin;
    public Toggle? persistSkinToggle;

    /// <summary>The badge of new skins on the garage's skin button.</summary>
    public CountNotice? countNotice;

    public Text? vehicleTxt;
    public Button? closeBtn;
    public ScrollRect? scrollView;

    /// <summary>The screen: the dimmed backdrop with the menu's panel.</summary>
    public GameObject? screen;

    /// <summary>Makes one more owned entry in the menu's list; set by the screen that builds the menu.</summary>
    public Func<UISkinElement>? skinPrefab;

    /// <summary>True while the menu is shown.</summary>
    public bool IsOpen => screen?.ActiveSelf ?? false;

    private static GameSaveData Save => DataManager.Instance.gameData;

    /// <summary>Creates as many owned entries as the larger owned count of car and engine skins.</summary>
    public virtual void InitSkinMenu() => RefreshElements();

    /// <summary>Opens the menu for the body of <paramref name="selectedCar"/> (from its garage card in skin mode).</summary>
    public virtual void OpenSkinMenu(BaseCar selectedCar)
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.OPEN);
        lastSelectedSkinElement = null;
        assignedSkin = null;
        this.selectedCar = selectedCar;
        selectedCarBody = selectedCar.my_carbody;
        persistSkinToggle?.SetIsOnWithoutNotify(SaveLoadManager.loadIsPersistSkinsOn());
        var kind = Kind;
        var id = selectedCar._ID;
        if (kind == Utility._Type.Engine)
            Save.getEngineEquippedSkinData(id);
        else
            Save.getCarEquippedSkinData(id);
        isUsingDefSkin = Save.isUsingDefaultSkin(id);
        vehicleTxt?.SetText(kind == Utility._Type.Engine ? "Engine skins" : "Car skins");
        if (defaultSkin is not null && DefaultSkinOf(id, kind) is { } look)
        {
            defaultSkin.menu = this;
            defaultSkin.PopulateDefault(look, kind, isUsingDefSkin);
            if (isUsingDefSkin)
                lastSelectedSkinElement = defaultSkin;
        }
        RefreshElements();
        screen?.SetActive(true);
        FillOwned(kind, id);
    }

    /// <summary>Grows the owned entries to the larger owned count of the two kinds; they never shrink.</summary>
    public void RefreshElements()
    {
        var world = Save.worldSaveData[0];
        var needed = Math.Max(world.ownedCarSkins.Count, world.ownedEngineSkins.Count);
        while (ownedSkins.Count < needed && skinPrefab is not null)
        {
            var entry = skinPrefab();
            entry.menu = this;
            ownedSkins.Add(entry);
        }
    }

    /// <summary>Refreshes every owned entry's counts.</summary>
    public void RefreshCarSkins()
    {
        foreach (var entry in ownedSkins.Where(e => e.GameObject.ActiveSelf))
            entry.RefreshElement();
    }

    /// <summary>The engine twin of <see cref="RefreshCarSkins"/>; the entries show one kind at a time.</summary>
    public void RefreshEngineSkins() => RefreshCarSkins();

    /// <summary>
    /// Equips the skin of <paramref name="entry"/> on the vehicle (its default look for the default entry): the copy the
    /// menu put on the vehicle goes back first, the body changes and the record is stored.
    /// </summary>
    public void EquipFromEntry(UISkinElement entry)
    {
        if (selectedCar is null || entry.skinData is null)
            return;
        UnEquipAssigned();
        if (isUsingDefSkin && defaultSkin is not null && entry != defaultSkin)
            defaultSkin.Mark(false);
        EquipSkin(entry.skinData, entry.isDefaultSkin, entry.skinType);
        var previous = lastSelectedSkinElement;
        entry.Mark(true);
        if (previous is not null && previous != entry)
        {
            previous.Mark(false);
            previous.RefreshElement();
        }
        lastSelectedSkinElement = entry;
        entry.RefreshElement();
        isUsingDefSkin = entry.isDefaultSkin;
    }

    /// <summary>Puts <paramref name="data"/> on the vehicle and stores it on the vehicle's position.</summary>
    public void EquipSkin(SkinData data, bool isDefaultSkin, Utility._Type type)
    {
        if (selectedCar is null)
            return;
        assignedSkin = isDefaultSkin ? null : data;
        selectedCar.ChangeSkin(data);
        selectedCarBody = selectedCar.my_carbody;
        if (selectedCarBody is not null)
            selectedCarBody.usingDefaultSkin = isDefaultSkin;
        if (type == Utility._Type.Engine)
            Save.SaveEquippedEngineSkin(selectedCar._ID, data, isDefaultSkin);
        else
            Save.SaveEquippedCarSkin(selectedCar._ID, data, isDefaultSkin);
    }

    public void UnEquipCarAssignedSkin()
    {
        if (selectedCar is not null)
            Save.SaveUnEquipCarSkin(selectedCar._ID, assignedSkin);
    }

    public void UnEquipEngineAssignedSkin()
    {
        if (selectedCar is not null)
            Save.SaveUnEquipEngineSkin(selectedCar._ID, assignedSkin);
    }

    /// <summary>The close button: the garage's cards and the new-skin badge follow what changed.</summary>
    public void CloseSkinMenu()
    {
        if (UIGarage.Instance.skins_menu)
            UI.Instance.ReArrangePanels();
        RefreshBadge();
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.CLOSE);
        lastSelectedSkinElement = null;
        assignedSkin = null;
        screen?.SetActive(false);
    }

    /// <summary>The new-skin badge on the garage's skin button: new car skins plus new engine skins.</summary>
    public void RefreshBadge()
    {
        if (countNotice is null)
            return;
        countNotice.SetCount(Save.getTotalAllSkins());
        if (countNotice.NoticeCount > 0)
            countNotice.Show();
        else
            countNotice.Hide();
        if (UIGarage.Instance.skins_menu)
            UI.Instance.ReArrangePanels();
    }

    /// <summary>The keep-skins toggle.</summary>
    public void onSkinPersistToggle(bool val)
    {
        if (val)
            SaveLoadManager.TurnOnPersistSkings();
        else
            SaveLoadManager.TurnOffPersistSkins();
    }

    private Utility._Type Kind => selectedCar is { _type: (int)Utility._Type.Engine } ? Utility._Type.Engine : Utility._Type.Car;

    private static SkinData? DefaultSkinOf(int id, Utility._Type kind)
    {
        var world = DataManager.Instance.selectedWorld;
        var name = Save.worldSaveData[0].carSkinList is { } list && id < list.Count ? list[id].defaultSkinID : "";
        return kind == Utility._Type.Engine ? world.GetEngineSkinFromName(name) : world.GetCarSkinFromName(name);
    }

    private void UnEquipAssigned()
    {
        if (Kind == Utility._Type.Engine)
            UnEquipEngineAssignedSkin();
        else
            UnEquipCarAssignedSkin();
    }

    // Entry i shows owned skin i of the vehicle's kind; the skin the vehicle wears shows as equipped.
    private void FillOwned(Utility._Type kind, int id)
    {
        var world = Save.worldSaveData[0];
        var owned = kind == Utility._Type.Engine ? world.ownedEngineSkins : world.ownedCarSkins;
        var wearing = isUsingDefSkin ? null : Save.getEquippedSkinData(id);
        for (var i = 0; i < ownedSkins.Count; i++)
        {
            var entry = ownedSkins[i];
            var skin = i < owned.Count ? Save.getCarOrEngineSkinByName(owned[i].id, 0) : null;
            if (skin is null || skin.skinType != kind)
            {
                entry.GameObject.SetActive(false);
                continue;
            }
            var equipped = skin.name == wearing;
            entry.Populate(skin, equipped, kind);
            if (equipped)
            {
                assignedSkin = skin;
                lastSelectedSkinElement = entry;
            }
        }
    }
}
