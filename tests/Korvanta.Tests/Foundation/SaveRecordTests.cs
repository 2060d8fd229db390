/*
 * Puts save files in the data folder, by hand or through the records, and checks what a record
 * makes of them and what is left on disk. xUnit builds the class anew for each test, so each has
 * its own BareWorld. The tests count on a record being read when its Instance is first touched: a
 * hand-written file must be in place before that. To read again from disk, Relaunch() enters a new
 * world over the same setup.
 */
using Microsoft.Extensions.Time.Testing;

namespace Korvanta.Tests;

public sealed class SaveRecordTests : IDisposable
{
    readonly BareWorld bare = new(setup => setup with { Clock = ClockInChina() });

    string Folder => bare.World.Setup.DataFolder;
    string ProfileFile => Path.Combine(Folder, nameof(PlayerData));

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_first_start_creates_an_empty_file_and_a_save_has_the_documented_form()
    {
        var file = Path.Combine(Folder, nameof(PlayerSettingData));
        // Changes the value in memory only: the file checked next still holds the empty object.
        PlayerSettingData.Instance.QualityLevel = DeviceQualityLevel.Middle;
        Assert.Equal("{}\n", File.ReadAllText(file));

        // Saving the profile writes the changed settings record too, which the next check relies
        // on.
        PlayerData.Instance.SaveData();

        Assert.Equal("""{"SoundOn":true,"MusicOn":true,"SoundVolume":100,"MusicVolume":100,"QualityLevel":2}""" + "\n",
            File.ReadAllText(file));
        // The clock stands at 04:00 UTC, so local time is 12:00 and the offset is written out. A
        // DateTime.MinValue, as in lotteryTime, is written without an offset.
        Assert.Contains("\"lastQuitTime\":\"2027-01-06T12:00:00+08:00\"", File.ReadAllText(ProfileFile));
        Assert.Contains("\"lotteryTime\":\"0001-01-01T00:00:00\"", File.ReadAllText(ProfileFile));
        Relaunch();
        // DateTime equality compares ticks and ignores the kind, so the expected values need no
        // time zone.
        Assert.Equal(
            (new DateTime(2027, 1, 6, 12, 0, 0), DateTime.MinValue), (PlayerData.Instance.LastQuitTime, PlayerData.Instance.LotteryTime));
    }

    [Fact]
    public void Missing_null_and_unknown_members_are_no_damage()
    {
        // Holds an unknown member, a null section, a null string and a section that lacks Energy.
        // The values not given come out as defaults, while the Jewel count of 7 is kept.
        File.WriteAllText(ProfileFile, """{"later":1,"scoreInfo":null,"playerInfo":{"NickName":null},"propInfo":{"Jewel":7}}""");

        var profile = PlayerData.Instance;

        Assert.Equal((7, 100, 1, ""),
            (profile.GetPropNum(PropType.Jewel), profile.GetPropNum(PropType.Energy), profile.ScoreMultiple, profile.NickName));
        Assert.Empty(Directory.GetFiles(Folder, "*.damaged*"));
    }

    /// <summary>
    /// The cases are an empty file, zero characters, a null or array root, a cut-off text, a wrong
    /// type, a duplicate key, two bad dates and a null list entry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"propInfo":{"Energy":5""")]
    [InlineData("""{"propInfo":{"Energy":"five"}}""")]
    [InlineData("""{"propInfo":{"Energy":5,"Energy":6}}""")]
    [InlineData("""{"playerInfo":{"loginTime":3}}""")]
    [InlineData("""{"playerInfo":{"loginTime":"noon"}}""")]
    [InlineData("""{"cityInfo":{"CityList":[null]}}""")]
    public void A_damaged_save_is_kept_every_time_and_the_record_starts_afresh(string damaged)
    {
        // The second round proves that a later damaged file gets a copy of its own and does not
        // replace the first. SaveData() puts a good file in place between the rounds.
        for (var start = 1; start <= 2; start++)
        {
            File.WriteAllText(ProfileFile, damaged);
            Relaunch();
            Assert.Equal(100, PlayerData.Instance.GetPropNum(PropType.Energy));
            PlayerData.Instance.SaveData();
        }
        Assert.Equal([damaged, damaged], Directory.GetFiles(Folder, "*.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_number_that_could_not_be_saved_again_is_damage()
    {
        // 1e999 is beyond the range of a double and would become infinity, which JSON has no
        // number for.
        File.WriteAllText(Path.Combine(Folder, nameof(PlayerSettingData)), """{"SoundVolume":1e999}""");

        Assert.Equal(100, PlayerSettingData.Instance.SoundVolume);
    }

    [Fact]
    public void Indexes_out_of_range_are_repaired_without_losing_the_rest()
    {
        const string Saved = """{"cityInfo":{"CurCityIndex":-3,"MaxCityIndex":9},"roleInfo":{"CurRoleId":77},"propInfo":{"Jewel":7}}""";
        File.WriteAllText(ProfileFile, Saved);

        var profile = PlayerData.Instance;

        // The repairs are -3 to 0, 9 to 4 and role 77 to 1; the 7 jewels are untouched.
        Assert.Equal((0, 4, 1, 7), (profile.CurCityIndex, profile.MaxCityIndex, profile.CurRoleId, profile.GetPropNum(PropType.Jewel)));
        // A repair also sets the unchanged text aside, so nothing of the player's file is lost.
        Assert.Equal(Saved, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "*.damaged*"))));
    }

    [Fact]
    public void A_failed_write_is_reported_keeps_the_old_file_and_lets_the_other_records_save()
    {
        PlayerData.Instance.SaveData();
        var before = File.ReadAllText(ProfileFile);
        // A folder with the name of the temporary file blocks the write of this one record and
        // leaves the settings free to save.
        Directory.CreateDirectory(ProfileFile + ".tmp");

        PlayerData.Instance.AddPropNum(PropType.Energy, 1);
        PlayerSettingData.Instance.MusicState = false;
        PlayerData.Instance.SaveData();

        Assert.Equal(before, File.ReadAllText(ProfileFile));
        Assert.Contains(bare.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(nameof(PlayerData)));
        // Without a new world the check would see only the value in memory, not what reached the
        // disk.
        Relaunch();
        Assert.False(PlayerSettingData.Instance.MusicState);
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_never_overwritten()
    {
        const string Saved = """{"propInfo":{"Energy":9000}}""";
        File.WriteAllText(ProfileFile, Saved);
        // FileShare.None makes the first read fail, so the record falls back to 100 energy and not
        // the stored 9000.
        using (File.Open(ProfileFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(100, PlayerData.Instance.GetPropNum(PropType.Energy));
        }

        // The lock is gone by now and a write could succeed; the record must hold back because it
        // never read the file.
        PlayerData.Instance.SaveData();

        Assert.Equal(Saved, File.ReadAllText(ProfileFile));
    }

    [Fact]
    public void The_remembered_folder_stands_in_when_the_platform_reports_none()
    {
        PlayerData.Instance.NickName = "小满";
        PlayerData.Instance.SaveData();

        // With no data folder given, the name can come back only if the folder used by the first
        // world is found through the preferences folder.
        _ = new World(bare.World.Setup with { DataFolder = "", PreferencesFolder = Folder });

        Assert.Equal("小满", PlayerData.Instance.NickName);
    }

    [Fact]
    public void An_enciphered_record_is_unreadable_on_disk_and_reads_back()
    {
        MailBoxJsonData.Instance.InitData("Mail", """{"letter":"你好"}""", isEncryptData: true);
        Relaunch();

        Assert.DoesNotContain("letter", FileTool.ReadFile("Mail"));
        // No text is passed this time, so the result has to come from the file.
        Assert.Equal("""{"letter":"你好"}""", MailBoxJsonData.Instance.InitData("Mail", isCreateAnotherData: true, isEncryptData: true));
    }

    /// <summary>
    /// The zone is built by hand at UTC+8, so the expected times do not depend on the machine's
    /// zone or its time zone data.
    /// </summary>
    static FakeTimeProvider ClockInChina()
    {
        var clock = new FakeTimeProvider(new(2027, 1, 6, 4, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("China", TimeSpan.FromHours(8), null, null));
        return clock;
    }

    void Relaunch() => new World(bare.World.Setup).Enter();
}
