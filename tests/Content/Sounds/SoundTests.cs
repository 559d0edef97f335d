/*
 * Checks the named clips against a list of names typed here, and the samples of sounds and music
 * against bounds on length, loudness, offset and the seam where the end meets the start. Step
 * measures that seam, and the clip's own jumps close to it set how large it may be.
 */
using Farshore.Content.Sounds;

namespace Farshore.Tests.Content.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void EveryNameThatTheGamePlaysHasOneClip()
    {
        string[] played =
        [
            "ui_click", "ui_claim", "ui_buy", "ui_rankup", "ui_fight", "win", "build", "attack", "boxonauto",
            "money_to_hero", "money_from_hero", "Yes", "NewTask", "DoneTask",
        ];
        List<string> names = Sfx.Named.ConvertAll(clip => clip.Name);

        Assert.Distinct(names);
        Assert.Empty(played.Except(names));
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedCentredAndFreeOfAClickWhereItEnds()
    {
        Assert.All([.. Sfx.Named, .. Music.All], (SoundClip clip) =>
        {
            short[] samples = clip.ReadAll();
            int channels = clip.Channels;
            // The 400 jumps centred on the seam are sorted and the one at index 395 is taken, so
            // that the four largest, perhaps the seam's own among them, do not raise the limit.
            int steepest = Enumerable.Range(0, 400).Select(i => Step(samples, channels, i - 200)).Order().ElementAt(395);

            Assert.Equal(clip.Seconds, (float)samples.Length / channels / SoundClip.SampleRate, 0.001f);
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 1500, 30000);
            Assert.InRange(samples.Average(sample => (double)sample), -30, 30);
            Assert.True(Step(samples, channels, 0) <= (steepest * 2) + 30, $"{clip.Name} clicks between its end and its start");
        });
    }

    /// <summary>The jump from the frame before to a sample, counting round the end of the clip.</summary>
    private static int Step(short[] samples, int channels, int index)
    {
        // Adding the length before the remainder keeps places before the start valid: with 1000
        // samples, place -2 reads sample 998.
        short At(int place) => samples[(place + samples.Length) % samples.Length];
        return Math.Abs(At(index) - At(index - channels));
    }
}
