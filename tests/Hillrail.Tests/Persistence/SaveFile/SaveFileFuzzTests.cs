/*
 * Feeds the save reader damaged copies of two valid files, taken in turn, and lets it either
 * return records or throw SaveFileFormatException. Each round, Damage picks one of five kinds of
 * harm and works on a copy, so the seed files stay intact. One random generator drives every
 * choice, so adding or reordering a draw changes the later cases.
 */
using Hillrail.Persistence.SaveFile;

namespace Hillrail.Tests.Persistence.SaveFile;

/// <summary>
/// Thousands of damaged save files, made from the game's and the reference serializer's files by a seeded
/// generator: the reader turns every one into records or into its own refusal, within a bounded allocation.
/// </summary>
public class SaveFileFuzzTests
{
    private const int Rounds = 6000;
    private const long AllocationLimit = 32L << 20;

    [Fact]
    public void DamagedFiles_AreReadOrRefused_NeverCrash()
    {
        var random = new Random(20260314);
        byte[][] seeds = [new SaveFileWriter().Write(SampleSaves.Rich()), SaveFileFixtures.Read(SaveFileFixtures.Reference)];
        var refused = 0;
        for (var round = 0; round < Rounds; round++)
        {
            var file = Damage(seeds[round % seeds.Length], random);
            // Taken after Damage, so only the reader's allocations count. The counter covers this
            // thread alone and never falls when memory is collected.
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Any other exception type escapes the catch and fails the test.
            try
            {
                new SaveFileReader().Read(file);
            }
            catch (SaveFileFormatException)
            {
                refused++;
            }
            Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < AllocationLimit, $"round {round} allocated without bound");
        }
        // At least 3000 of the 6000 files must be refused, which shows that the damage is usually
        // noticed.
        Assert.InRange(refused, Rounds / 2, Rounds);
    }

    private static byte[] Damage(byte[] seed, Random random)
    {
        var file = (byte[])seed.Clone();
        switch (random.Next(5))
        {
            case 0:
                return file[..random.Next(file.Length)];
            case 1:
                for (var i = random.Next(1, 9); i > 0; i--)
                    file[random.Next(file.Length)] ^= (byte)(1 << random.Next(8));
                return file;
            case 2:
                // The start stays below length minus four, so the four bytes always fit.
                BitConverter.TryWriteBytes(file.AsSpan(random.Next(file.Length - 4)), Extremes[random.Next(Extremes.Length)]);
                return file;
            case 3:
                file[random.Next(file.Length)] = (byte)random.Next(256);
                return file;
            default:
                // Inserts up to 63 bytes copied from elsewhere in the file, shifting all that
                // follows.
                var cut = random.Next(file.Length);
                var length = random.Next(1, 64);
                return [.. file[..cut], .. file.Skip(random.Next(file.Length)).Take(length), .. file[cut..]];
        }
    }

    private static readonly int[] Extremes = [int.MaxValue, int.MinValue, -1, 0, 1 << 30, 0x7FFF, 2, 255];
}
