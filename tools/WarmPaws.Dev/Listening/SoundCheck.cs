/*
 * Measures the game's sound twice over. Run first saves and measures the library's sounds one at a
 * time, with SeamRatio judging those marked as seamless. RecordPlay then boots the game with a
 * Mixer as its audio and drains that mixer from the driver's OnStep callback, which gives one long
 * recording of the menu and some story quests. Both kinds of data go through Measure.Of, so their
 * figures compare. The results come out as a table, a line about the play and a last line of JSON.
 */
using System.Text.Json;
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine.Audio;

namespace WarmPaws.Dev.Listening;

/// <summary>
/// Writes every sound of the game to a WAV file, and a stretch of real play as the speakers would get it, and measures
/// them: how loud they are, whether anything clips, and whether a loop joins without a click.
/// </summary>
internal static class SoundCheck
{
    /// <summary>What the limiter lets through at most; a mix that reaches it has been squeezed.</summary>
    private const float Ceiling = 0.98f;

    /// <summary>Where the limiter starts to turn the mix down.</summary>
    private const float LimiterThreshold = 0.75f;

    private const int StoryQuests = 6;
    private const float MenuSeconds = 8;
    private const int SeamNeighbourhood = 400;

    /// <summary>
    /// Returns 0 whenever it runs to its end: the figures are only printed, and a loud mix or a
    /// rough seam does not change the exit code.
    /// </summary>
    public static int Run(string folder)
    {
        var sounds = Path.Combine(folder, "sounds");
        // Creates the outer folder along with its subfolder, which the later save of play.wav
        // relies on.
        Directory.CreateDirectory(sounds);
        Console.WriteLine($"{"sound",-28} {"s",6} {"peak",6} {"rms dB",7} {"seam",6}");
        var loudest = 0f;
        var worstSeam = 0f;
        foreach (var sound in SoundLibrary.All)
        {
            var data = sound.Data.Value;
            WaveFile.Save(data, Path.Combine(sounds, $"{FileNameOf(sound.Name)}.wav"));
            var measure = Measure.Of(data);
            // A sound that is not a loop counts as 0, which leaves the worst seam as it is, and
            // shows a dash in the table.
            var seam = sound.IsSeamless ? SeamRatio(data) : 0;
            loudest = Math.Max(loudest, measure.Peak);
            worstSeam = Math.Max(worstSeam, seam);
            Console.WriteLine($"{sound.Name,-28} {sound.Seconds,6:0.00} {measure.Peak,6:0.000} "
                + $"{measure.RmsDecibels,7:0.0} "
                + (sound.IsSeamless ? $"{seam,6:0.00}" : "     -"));
        }

        var (mix, quests) = RecordPlay();
        WaveFile.Save(mix, Path.Combine(folder, "play.wav"));
        var heard = Measure.Of(mix);
        Console.WriteLine($"play: {quests} story quests, {mix.Frames / (float)Sound.SampleRate:0} s, "
            + $"peak {heard.Peak:0.000}, "
            + $"rms {heard.RmsDecibels:0.0} dB, loudest second {heard.LoudestSecondDecibels:0.0} dB, "
            + $"{heard.AtCeiling} frames at the ceiling, {heard.AboveThreshold:P1} above the limiter's threshold");

        var summary = new Dictionary<string, object>
        {
            ["sounds"] = SoundLibrary.All.Count,
            ["loudest_peak"] = Math.Round(loudest, 3),
            ["worst_seam"] = Math.Round(worstSeam, 2),
            ["mix_seconds"] = Math.Round(mix.Frames / (double)Sound.SampleRate),
            ["mix_peak"] = Math.Round(heard.Peak, 3),
            ["mix_rms_db"] = Math.Round(heard.RmsDecibels, 1),
            ["mix_frames_at_ceiling"] = heard.AtCeiling,
            ["mix_limited_share"] = Math.Round(heard.AboveThreshold, 4),
        };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        return 0;
    }

    /// <summary>
    /// Spaces and the characters that the running system forbids in file names become underscores,
    /// so "a b" gives "a_b".
    /// </summary>
    private static string FileNameOf(string name) =>
        string.Concat(name.Select(letter =>
            Path.GetInvalidFileNameChars().Contains(letter) || letter == ' ' ? '_' : letter));

    /// <summary>
    /// How much more the wave bends where its end meets its start than it does anywhere near its end.
    /// </summary>
    private static float SeamRatio(SoundData data)
    {
        // The bend is the second difference of three neighbouring samples: 0.1, 0.2, 0.3 lie on a
        // line and give 0, while 0.1, 0.2, 0.5 give 0.2. The louder fault of the two channels
        // counts.
        var worst = 0f;
        for (var channel = 0; channel < 2; channel++)
        {
            // Wraps round the join: frame -1 reads the last frame, and a frame equal to the length
            // reads the first. It adds the length only once, so a loop should be longer than the
            // neighbourhood.
            float Sample(int frame) => data[(frame + data.Frames) % data.Frames][channel];
            float Bend(int frame) => Math.Abs(Sample(frame - 1) - (2 * Sample(frame)) + Sample(frame + 1));
            // Stops at the last frame but one, whose bend needs only the last frame. One further
            // would reach over the join and hide the seam in the usual value.
            var usual = Enumerable.Range(data.Frames - SeamNeighbourhood, SeamNeighbourhood - 1).Max(Bend);
            // These are the two bends whose three samples lie on both sides of the join.
            var seam = Math.Max(Bend(0), Bend(data.Frames - 1));
            // A seam of 0.06 beside a usual bend of 0.02 gives 3; about 1 means that the join
            // bends like the wave near it. A straight or silent ending gives 0 instead of a
            // division by zero.
            worst = Math.Max(worst, usual > 0 ? seam / usual : 0);
        }

        return worst;
    }

    /// <summary>
    /// The start menu's music, then the first story quests played by pointer, as the speakers hear them.
    /// </summary>
    private static (SoundData Mix, int Quests) RecordPlay()
    {
        var mixer = new Mixer();
        var left = new List<float>();
        var right = new List<float>();
        // The extra place is for the step in which the carried fractions add up to one more frame.
        var buffer = new Vector2[Sound.FramesIn(GameDriver.FrameSeconds) + 1];
        var due = 0.0;
        void Listen()
        {
            // Carries the fraction of a frame over to the next step, so that the recording keeps
            // pace with game time. If a step were worth 800.4 frames, three steps would take 800,
            // 800 and 801 and leave 0.2.
            due += GameDriver.FrameSeconds * Sound.SampleRate;
            var frames = (int)due;
            due -= frames;
            var span = buffer.AsSpan(0, frames);
            mixer.Fill(span);
            foreach (var frame in span)
            {
                left.Add(frame.X);
                right.Add(frame.Y);
            }
        }

        // The same mixer that the game plays into is the one that Listen drains, so the recording
        // grows only as the game steps.
        var options = new DriverOptions { Adjust = setup => setup with { Audio = mixer }, OnStep = _ => Listen() };
        using var game = GameDriver.Boot(options);
        game.ToStartMenu().Wait(MenuSeconds);
        game.ToOverview().GreetFirstPatient();
        var quests = 0;
        for (; quests < StoryQuests; quests++)
        {
            game.PlayStoryQuest();
        }

        return (new SoundData(left.ToArray(), right.ToArray()), quests);
    }

    /// <summary>
    /// Levels are fractions of full scale, decibels are relative to a power of 1, and
    /// AboveThreshold is a share of the frames from 0 to 1.
    /// </summary>
    private sealed record Measure(float Peak, float RmsDecibels, float LoudestSecondDecibels, int AtCeiling,
        float AboveThreshold)
    {
        public static Measure Of(SoundData data)
        {
            var peak = 0f;
            var sum = 0.0;
            var atCeiling = 0;
            var above = 0;
            var second = 0.0;
            var loudestSecond = 0.0;
            for (var i = 0; i < data.Frames; i++)
            {
                var frame = data[i];
                var level = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
                peak = Math.Max(peak, level);
                atCeiling += level >= Ceiling ? 1 : 0;
                above += level > LimiterThreshold ? 1 : 0;
                // The mean power of both channels: 0.5 in each gives 0.25, which is about -6 dB.
                var power = (frame.X * frame.X + frame.Y * frame.Y) / 2;
                sum += power;
                second += power;
                // Seconds are counted end to end from the start. A remainder shorter than a second
                // is left out, so a sound under one second has a loudest second of negative
                // infinity.
                if ((i + 1) % Sound.SampleRate == 0)
                {
                    loudestSecond = Math.Max(loudestSecond, second / Sound.SampleRate);
                    second = 0;
                }
            }

            // Keeps the divisions below defined for data without frames.
            var frames = Math.Max(1, data.Frames);
            return new Measure(peak, Decibels(sum / frames), Decibels(loudestSecond), atCeiling, above / (float)frames);
        }

        /// <summary>
        /// Takes 10 times the logarithm because the input is already a power: 0.01 gives -20 dB.
        /// </summary>
        private static float Decibels(double power) =>
            power > 0 ? (float)(10 * Math.Log10(power)) : float.NegativeInfinity;
    }
}
