/*
 * Pairs each model row with the first game row of the same level, writes one fixed-width line per
 * pair, and sums both sides' minutes for a closing total in hours.
 */
using System.Globalization;

namespace Hillrail.Pacing;

/// <summary>Prints the model's levels beside the game's: minutes on each level, trips, and the cars and engines at its end.</summary>
public static class PacingTable
{
    private const string Header = "level |  model: min trips cars eng |   game: min trips cars eng | model train";

    public static void Print(IReadOnlyList<PacingRow> model, IReadOnlyList<PacingRow>? game, TextWriter output)
    {
        output.WriteLine(Header);
        double modelTotal = 0, gameTotal = 0;
        foreach (var row in model)
        {
            modelTotal += row.Minutes;
            var played = game?.FirstOrDefault(g => g.Level == row.Level);
            // A level without a game row adds nothing, so the game total can cover fewer levels
            // than the model total beside it.
            gameTotal += played?.Minutes ?? 0;
            // A null list means the game was not played; a missing row in a given list means play
            // ended before that level was completed.
            var gameText = played?.ToString() ?? (game is null ? "(not run)" : "(not reached)");
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{row.Level,5} | {row,25} | {gameText,26} | {row.Train}"));
        }
        // Minutes become hours here, so 90 prints as 1.50.
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"total | {modelTotal / 60.0,14:F2} hours     | {(game is null ? "" : (gameTotal / 60.0).ToString("F2", CultureInfo.InvariantCulture)),15} hours     |"));
    }
}
