namespace Hillrail.Levels;

/// <summary>What a passed boss level pays: gold, gems and skin packs.</summary>
public readonly record struct BossReward(float Gold, int Gems, int Packs)
{
    /// <summary>Nothing to pay.</summary>
    public static readonly BossReward None = new(0f, 0, 0);

    /// <summary>True when the reward pays anything.</summary>
    public bool IsSomething => Gold > 0f || Gems > 0 || Packs > 0;

    /// <summary>The boss index of <paramref name="level"/> at prestige <paramref name="prestige"/>: level 5 is boss 1, each prestige adds 100.</summary>
    public static int Index(int level, int prestige) => 100 * prestige + level / LvlMgr.BossEvery;

    /// <summary>A reward of <paramref name="gold"/> and <paramref name="gems"/> raised by the talent's <paramref name="bonus"/> percent, each truncated.</summary>
    public static BossReward WithBonus(float gold, int gems, int packs, float bonus) =>
        new(gold + (int)(bonus * gold / 100f), gems + (int)(bonus * gems / 100f), packs);

    /// <summary>Every part multiplied by <paramref name="factor"/>, as a watched advertisement pays.</summary>
    public BossReward Times(int factor) => new(Gold * factor, Gems * factor, Packs * factor);
}
