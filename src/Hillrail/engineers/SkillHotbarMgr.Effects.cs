namespace Hillrail.Engineers;

// Each occupied slot has its own effect object, made when its skill is put on and replaced with the next one.
public partial class SkillHotbarMgr
{
    /// <summary>The effect object of each slot's skill, by slot index.</summary>
    public SkillEffect?[] HotBarSkillEffect = new SkillEffect?[TOTAL_HOTBAR_BUTTONS];

    /// <summary>Makes the effect object of <paramref name="skill"/> for slot <paramref name="slot"/>, replacing the slot's previous one.</summary>
    public void LoadSkillEffect(SkillData skill, int slot)
    {
        UnloadSkillEffect(slot);
        var effect = SkillEffect.Create(Scene, skill);
        HotBarSkillEffect[slot] = effect;
        effect.GameObject.SetActive(false);
    }

    /// <summary>Destroys slot <paramref name="slot"/>'s effect object with its particles.</summary>
    public void UnloadSkillEffect(int slot)
    {
        if (HotBarSkillEffect[slot] is { } effect)
            Scene.Destroy(effect.GameObject);
        HotBarSkillEffect[slot] = null;
    }

    /// <summary>Slot <paramref name="slot"/>'s effect object, if any.</summary>
    public SkillEffect? EffectOf(int slot) => slot >= 0 && slot < HotBarSkillEffect.Length ? HotBarSkillEffect[slot] : null;

    /// <summary>The garage opened: the effects that hang on the camera stop showing.</summary>
    public void RePositionSkillEffectsInsideGarage()
    {
        foreach (var effect in HotBarSkillEffect)
            effect?.HideFromGarage(true);
    }

    /// <summary>The garage closed: those effects show again.</summary>
    public void RePositionSkillEffectsOutsideGarage()
    {
        foreach (var effect in HotBarSkillEffect)
            effect?.HideFromGarage(false);
    }
}
