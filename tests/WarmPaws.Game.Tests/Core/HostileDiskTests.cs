/*
 * Plays the game on real folders and damages them between steps. The first theory saves once on a
 * working disk, takes a snapshot, breaks the disk, plays on, then restarts and compares what was
 * loaded with the save from before or after the trouble. The second lets portraits be written,
 * spoils them while the menu is showing, and returns to the overview so that they must be read
 * again. ExpectWriteComplaints collects the error lines that failed writes leave behind and marks
 * them as expected.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Core;

/// <summary>
/// A disk that fills up or turns read-only under the game, and photos spoiled under it: the child plays on as if
/// nothing had happened, and the last good save stays as it was.
/// </summary>
public sealed class HostileDiskTests : PlayTest
{
    public enum Trouble
    {
        full,
        readOnly,
    }

    public enum Spoil
    {
        truncated,
        /// <summary>
        /// Keeps the first 33 bytes, so the picture still states its size and only the data after
        /// it is senseless.
        /// </summary>
        noiseAfterHeader,
        noise,
        folder,
        deleted,
    }

    // What the game may say about files that it can't write; the child hears none of it.
    private static readonly string[] WriteComplaints =
        ["The preferences could not be written: ", "AnimalFactory.SaveIcon(): exception: "];

    /// <summary>
    /// The part that the star stands for is a number, which the portrait test parses as the id in
    /// the log line.
    /// </summary>
    private const string PortraitPattern = "portrait_*.png";

    // The signature and the first chunk, which say how large the picture is.
    private const int PngHeaderLength = 33;

    /// <summary>Mended while the game still runs, the disk takes what could not be written before.</summary>
    [MountTheory]
    [InlineData(Trouble.full, false)]
    [InlineData(Trouble.full, true)]
    [InlineData(Trouble.readOnly, false)]
    [InlineData(Trouble.readOnly, true)]
    public void ADiskThatFailsLeavesTheGameRunningQuietlyAndTheLastSaveWhole(Trouble trouble, bool mendsInPlay)
    {
        using var disk = new MountedDisk();
        Boot(new DriverOptions { Files = FileStore.OnDisk(disk.Path) }).ToOverview().QuietStory();
        Player.HealNextPatient();
        var saved = disk.Contents();
        var container = Disk.GetString(SaveStorage.savekeyData);
        Assert.NotEmpty(container);

        MakeTrouble(disk, trouble);
        Player.HealNextPatient();
        GoBackToTheMenu();

        // The preferences in memory have moved on while the files have not. Without this
        // inequality, the unchanged disk below could simply mean that nothing new was there to
        // save.
        var unsaved = Prefs.GetString(SaveStorage.savekeyData);
        Assert.NotEqual(container, unsaved);
        Assert.Equal(saved, disk.Contents());
        if (mendsInPlay)
        {
            disk.Mend();
        }

        Player.Quit();
        Assert.NotEmpty(ExpectWriteComplaints());
        // Needed when the disk was not mended in play, so that the restart runs on a working disk.
        // By then the game has quit, so the newer save is lost and the older container is loaded.
        disk.Mend();
        Restart().ToOverview();
        Assert.Equal(mendsInPlay ? unsaved : container, Prefs.GetString(SaveStorage.savekeyData));
    }

    [Theory]
    [InlineData(Spoil.truncated, "could not create texture!")]
    [InlineData(Spoil.noiseAfterHeader, "could not create texture!")]
    [InlineData(Spoil.noise, "could not create texture!")]
    [InlineData(Spoil.folder, null)]
    [InlineData(Spoil.deleted, null)]
    public void ASpoiledPortraitIsTakenAgainAndPlayGoesOn(Spoil spoil, string? complaint)
    {
        using var folder = new TempFolder();
        var photos = Path.Combine(folder.Path, "photo");
        Boot(new DriverOptions { Files = FileStore.OnDisk(folder.Path) }).ToOverview().QuietStory();
        Player.WaitUntil(() => Directory.Exists(photos) && Directory.GetFiles(photos, PortraitPattern).Length > 0, 300);
        GoBackToTheMenu();

        var portraits = Directory.GetFiles(photos, PortraitPattern);
        Array.ForEach(portraits, portrait => SpoilFile(portrait, spoil));
        Player.ToOverview();
        // TrueForAll also holds for an empty list, hence the separate check below that there are
        // patients.
        Player.WaitUntil(() => Facility.GetAllAnimals(false).TrueForAll(patient => patient.icon is not null));

        Assert.NotEmpty(Facility.GetAllAnimals(false));
        foreach (var portrait in portraits)
        {
            var name = Path.GetFileName(portrait);
            // File.Exists is false for a folder, so a portrait replaced by one counts as not whole
            // and is never read.
            var isWhole = File.Exists(portrait) && ImageCodec.Decode(name, File.ReadAllBytes(portrait)) is not null;
            Assert.True(isWhole == (spoil != Spoil.folder), $"{name} after it was {spoil}");
            if (complaint is not null)
            {
                var id = int.Parse(name["portrait_".Length..^".png".Length]);
                ExpectComplaint($"PhotoStudio.LoadIcon(): {id} type{AnimalPhotoType.portrait} {complaint}");
            }
        }

        // A folder under the portrait's name also blocks writing the new picture; the other kinds
        // of damage leave the path writable.
        Assert.Equal(spoil == Spoil.folder, ExpectWriteComplaints().Count > 0);
        Player.HealNextPatient();
    }

    private static void MakeTrouble(MountedDisk disk, Trouble trouble)
    {
        if (trouble == Trouble.full)
        {
            disk.Fill();
        }
        else
        {
            disk.MakeReadOnly();
        }
    }

    private static void SpoilFile(string path, Spoil spoil)
    {
        // The bytes are read before the file goes, as most cases build on them. Deleting first
        // also frees the name for a folder, and is all that the deleted case needs, so the switch
        // has no branch for it.
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        switch (spoil)
        {
            case Spoil.truncated:
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case Spoil.noiseAfterHeader:
                // The noise is as long as the whole old file, so the result is 33 bytes longer
                // than before.
                File.WriteAllBytes(path, [.. bytes[..PngHeaderLength], .. Noise(bytes.Length)]);
                break;
            case Spoil.noise:
                File.WriteAllBytes(path, Noise(bytes.Length));
                break;
            case Spoil.folder:
                Directory.CreateDirectory(path);
                break;
        }
    }

    private static byte[] Noise(int length)
    {
        var dice = new Dice(length);
        var noise = new byte[length];
        for (var i = 0; i < length; i++)
        {
            noise[i] = (byte)dice.Range(0, byte.MaxValue + 1);
        }

        return noise;
    }

    /// <summary>The lines that said a file could not be written, each now expected.</summary>
    private List<string> ExpectWriteComplaints()
    {
        // The rest of such a line is the exception's text, so only the start is compared. Repeated
        // lines are expected once.
        var lines = Player.Logged(LogLevel.Error)
            .Where(line => WriteComplaints.Any(start => line.StartsWith(start, StringComparison.Ordinal)))
            .Distinct()
            .ToList();
        lines.ForEach(ExpectComplaint);
        return lines;
    }
}
