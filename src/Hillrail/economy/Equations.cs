namespace Hillrail.Economy;

/// <summary>The closed-form prices, rewards and requirements of the game.</summary>
public static class Equations
{
    /// <summary>Gold a car of <paramref name="level"/> pays per arrival before talents: round(5.05 × level − 5.1).</summary>
    public static int GetCartGoldReward(int level) => (int)MathF.Round(5.05f * level - 5.1f, MidpointRounding.ToEven);

    /// <summary>
    /// The selected level's gold bonus in percent. It comes from the world's level curve; until the world
    /// definitions are loaded there is no curve and no bonus.
    /// </summary>
    public static float GetLvlGoldBonus() => 0f;
}
