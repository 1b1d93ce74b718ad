using System.Globalization;

namespace Hillrail.Rewards;

/// <summary>
/// The floating texts of collected coins, made once per amount and kept: a train pays the same amounts trip after
/// trip, so collecting a coin builds no new text. The store is emptied when it has grown past its bound.
/// </summary>
public sealed class CoinTexts
{
    /// <summary>The most texts kept before the store starts again.</summary>
    public const int Capacity = 512;

    private readonly Dictionary<(Coin._Type Type, int Amount, int Bonus), string> made = new(Capacity);

    /// <summary>The text of a coin of <paramref name="type"/> with its base <paramref name="amount"/> and its <paramref name="bonus"/>.</summary>
    public string Get(Coin._Type type, int amount, int bonus)
    {
        var key = (type, amount, bonus);
        if (made.TryGetValue(key, out var text))
            return text;
        if (made.Count >= Capacity)
            made.Clear();
        text = Make(type, amount, bonus);
        made.Add(key, text);
        return text;
    }

    /// <summary>Builds the text: two lines, the base and the bonus, when there is a bonus; else the amount alone, which is then the total.</summary>
    public static string Make(Coin._Type type, int amount, int bonus)
    {
        var c = CultureInfo.InvariantCulture;
        return (type, bonus > 0) switch
        {
            (Coin._Type.XpCoin, true) => string.Create(c, $"+{amount}\n+{bonus} Bonus XP!"),
            (Coin._Type.XpCoin, false) => string.Create(c, $"+{amount} XP!"),
            (_, true) => string.Create(c, $"+{amount}\n+{bonus} Bonus!"),
            _ => string.Create(c, $"+{amount}"),
        };
    }
}
