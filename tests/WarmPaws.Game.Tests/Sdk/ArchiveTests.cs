/*
 * Checks the local cloud archive, which keeps its entries as one JSON text under a single
 * preference key. Tests write through the Sdk facade, then read back with ReadEntryA, whose
 * callbacks add their results to the shared Notes list. A channel with its own archive must bypass
 * this store.
 */
using Plimo;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Sdk;

public sealed class ArchiveTests : SdkTest
{
    private const string PrefsKey = "PLIMO_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    [Fact]
    public void AWriteIsStoredAtOnceWhateverItsVersionAndSurvivesARestart()
    {
        Boot();
        // Key b is written with version 2 and then 1, and the later write wins despite its lower
        // version while b keeps its first place. The version 5,000,000,000 does not fit in 32
        // bits.
        Sdk.CloudArchive_SetData("b", 2, "old");
        Sdk.CloudArchive_SetData("a", 5_000_000_000, """小狗🐶\u4e00""");
        Sdk.CloudArchive_SetData("b", 1, "x");

        Assert.Equal(
            """{"b":{"Key":"b","Version":1,"Content":"x"},"""
            + "\"a\":" + """{"Key":"a","Version":5000000000,"Content":"小狗🐶\\u4e00"}}""",
            PreferenceStore.Open(Files).GetString(PrefsKey));

        // Booting again over the same Files stands for the restart.
        Boot();
        ReadEntryA();
        Assert.Equal(["b=1,a=5000000000", """a 5000000000 '小狗🐶\u4e00'"""], Notes);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"a":null}""")]
    [InlineData("""{"a":{"Key":"a","Vers""")]
    public void WhatIsNoArchiveReadsAsAnEmptyOne(string stored)
    {
        Boot();
        Prefs.SetString(PrefsKey, stored);

        ReadEntryA();

        // Unreadable text gives no keys, and a missing entry comes back as version 0 with empty
        // content, not as an error.
        Assert.Equal(["", "a 0 ''"], Notes);
    }

    [Fact]
    public void AChannelWithAnArchiveOfItsOwnIsAskedInstead()
    {
        Boot(AppChannel.WeChat);

        Sdk.CloudArchive_SetData("a", 1, "x");
        ReadEntryA();

        Assert.Equal(["error: no support", "error: no support"], Notes);
        Assert.False(Prefs.Has(PrefsKey));
    }

    private void ReadEntryA()
    {
        Sdk.CloudArchive_GetKeys(
            keys => Notes.Add(string.Join(',', keys.KeyVersion.Select(each => $"{each.key}={each.version}"))),
            NoteError);
        Sdk.CloudArchive_GetData("a", data => Notes.Add($"{data.Key} {data.Version} '{data.Content}'"), NoteError);
    }
}
