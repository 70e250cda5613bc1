/*
 * Checks that the stored music and sound switches each silence only their own kind, and that
 * interface sounds do not share clips, by looking at what the sound recorder heard.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class OptionsTests : GameTest
{
    /// <summary>
    /// A stored 5 counts as on, like any value but 0 here.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 0)]
    public void EachStoredSwitchSilencesItsOwnKindOfSound(int music, int sounds)
    {
        PutOnDisk("playMusic", music);
        PutOnDisk("playSounds", sounds);

        Boot().ToOverview().Wait(2);

        Assert.Equal(music != 0, Player.Sounds.Heard.Contains(Music.Menu));
        Assert.Equal(music != 0, Player.Sounds.Heard.Contains(Music.Game));
        Assert.Equal(sounds != 0, Player.Sounds.Heard.Contains(InterfaceSounds.Button));
    }

    [Fact]
    public void EveryInterfaceSoundHasAClipOfItsOwn()
    {
        Boot().ToStartMenu().Sounds.Clear();

        Array.ForEach(Enum.GetValues<SoundType>(), Game.PlaySound);

        // A type with no clip, or one shared with another type, would lower the distinct count.
        Assert.Equal(Enum.GetValues<SoundType>().Length, Player.Sounds.Heard.Distinct().Count());
    }
}
