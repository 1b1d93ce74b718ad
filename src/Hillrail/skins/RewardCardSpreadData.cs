using Microsoft.Xna.Framework;

namespace Hillrail.Skins;

/// <summary>
/// Where the cards of an opened pack lie, from the pack's centre: entry k of <see cref="carSets"/> holds the three
/// layouts of a pack of k + 2 cards, each a position per card; claimed cards fly to <see cref="cardClaimPos"/>.
/// </summary>
public sealed class RewardCardSpreadData
{
    private const float Column = 300f;
    private const float Row = 215f;

    public Vector2[][][] carSets =
    [
        [[new(-160f, 0f), new(160f, 0f)], [new(-160f, -40f), new(160f, 40f)], [new(-160f, 40f), new(160f, -40f)]],
        [[new(-Column, 0f), new(0f, 0f), new(Column, 0f)], [new(-Column, 50f), new(0f, -50f), new(Column, 50f)], [new(-155f, -Row), new(155f, -Row), new(0f, Row)]],
        [
            [new(-155f, -Row), new(155f, -Row), new(-155f, Row), new(155f, Row)],
            [new(-Column, -Row), new(0f, -Row), new(Column, -Row), new(0f, Row)],
            [new(0f, -Row), new(-Column, Row), new(0f, Row), new(Column, Row)],
        ],
        [
            [new(-Column, -Row), new(0f, -Row), new(Column, -Row), new(-155f, Row), new(155f, Row)],
            [new(-155f, -Row), new(155f, -Row), new(-Column, Row), new(0f, Row), new(Column, Row)],
            [new(-Column, -Row), new(Column, -Row), new(0f, 0f), new(-Column, Row), new(Column, Row)],
        ],
    ];

    /// <summary>Where claimed cards go: down towards the main screen's bar.</summary>
    public Vector2 cardClaimPos = new(0f, 900f);

    /// <summary>The position of card <paramref name="card"/> of a pack of <paramref name="count"/> cards in layout <paramref name="variant"/>.</summary>
    public Vector2 Position(int count, int variant, int card) => carSets[count - 2][variant][card];
}
