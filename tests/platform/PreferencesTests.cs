/*
 * Exercises how integers and strings held in host.Preferences reach preferences.json and come
 * back. Most tests plant a file, start a WindowlessHost on the temporary folder, run a frame to
 * make it save, then look at the file, the host's error list or a second host opened on the same
 * folder. That second host stands for a restart, since it can know the values only from disk.
 * xUnit makes a new instance, and so a new folder, for each case.
 */
namespace StockStill.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string Saved => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Changes_are_written_at_the_end_of_their_frame_and_only_then()
    {
        using var host = new WindowlessHost(saveFolder: folder.Path);
        host.Preferences.SetInt("Coins", -3);
        host.Preferences.SetString("Name", "Zoë \"漢\"");
        Assert.False(File.Exists(Saved));

        // The first host is still open when the second one reads, so the values must have been
        // written by this frame and not by disposal.
        host.Frame();
        using var restarted = new WindowlessHost(saveFolder: folder.Path);
        Assert.Equal((-3, "Zoë \"漢\""), (restarted.Preferences.GetInt("Coins"), restarted.Preferences.GetString("Name")));

        // With the file gone, any write would bring it back. Setting Coins to the -3 it already
        // holds must not count as a change.
        File.Delete(Saved);
        restarted.Preferences.SetInt("Coins", -3);
        restarted.Frame();
        Assert.False(File.Exists(Saved));
    }

    /// <summary>
    /// An empty file, an object cut off before its closing brace, and valid JSON whose root is an
    /// array instead of an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 12")]
    [InlineData("[1]")]
    public void A_file_that_does_not_parse_is_set_aside(string content)
    {
        File.WriteAllText(Saved, content);
        using var host = new WindowlessHost(saveFolder: folder.Path);

        Assert.Equal(0, host.Preferences.GetInt("Coins"));
        Assert.Equal(content, File.ReadAllText(Saved + ".bad"));
        Assert.Contains("preferences.json", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_file_that_is_locked_for_a_moment_is_waited_for()
    {
        File.WriteAllText(Saved, """{"Coins": 950}""");
        // FileShare.None makes other attempts to open the file fail until the thread lets go after
        // 300 ms. The using then disposes the stream a second time, which is harmless.
        using var backup = File.Open(Saved, FileMode.Open, FileAccess.Read, FileShare.None);
        new Thread(() =>
        {
            Thread.Sleep(300);
            backup.Dispose();
        }).Start();

        using var host = new WindowlessHost(saveFolder: folder.Path);
        Assert.Equal((950, 0), (host.Preferences.GetInt("Coins"), host.Errors.Count));
    }

    [Theory]
    [InlineData("""{"Coins": 950}""", true)]
    [InlineData("""{"Coins": 950""", false)]
    public void A_file_that_was_neither_read_nor_set_aside_is_never_written_over(string content, bool locked)
    {
        File.WriteAllText(Saved, content);
        // A folder that already has the .bad name blocks the move, so the broken file can be
        // neither parsed nor set aside.
        if (!locked)
            Directory.CreateDirectory(Saved + ".bad");
        using var backup = locked ? File.Open(Saved, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        using (var host = new WindowlessHost(saveFolder: folder.Path))
        {
            // The lock is gone before the change is made, so only the host's own refusal keeps the
            // content. The inner using block ends before the last check, which therefore covers
            // saving at exit too.
            backup?.Dispose();
            host.Preferences.SetInt("Coins", 1);
            host.Frame();
            Assert.Contains("nothing is saved", Assert.Single(host.Errors));
        }

        Assert.Equal(content, File.ReadAllText(Saved));
    }

    /// <summary>
    /// Lone surrogates in a value and in keys, and arrays nested 2000 deep. The last key is a
    /// verbatim string, so its backslash reaches the file as a JSON escape.
    /// </summary>
    public static TheoryData<string, string> OddEntries => new()
    {
        { "x", """["\ud800"]""" },
        { "x", """{"\udc00": 1}""" },
        { "x", new string('[', 2000) + new string(']', 2000) },
        { @"\ud800", "1" },
    };

    [Theory]
    [MemberData(nameof(OddEntries))]
    public void No_entry_costs_the_others(string key, string value)
    {
        File.WriteAllText(Saved, $$"""{"{{key}}": {{value}}, "Coins": 950}""");
        using var host = new WindowlessHost(saveFolder: folder.Path);
        // Changing Coins from 950 to 951 forces a save, so the odd entry has to get through
        // writing as well as reading.
        host.Preferences.AddToInt("Coins", 1);
        host.Frame();

        using var restarted = new WindowlessHost(saveFolder: folder.Path);
        Assert.Equal(951, restarted.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_its_default_and_costs_no_other_key()
    {
        File.WriteAllText(Saved, """{"Coins": "many", "Name": 7, "Hat": 1e40, "Odd": [null], "Half": "\ud800", "TotalWins": 4}""");
        using var host = new WindowlessHost(saveFolder: folder.Path);
        var read = host.Preferences;
        Assert.Equal((0, "", 0, 4), (read.GetInt("Coins"), read.GetString("Name"), read.GetInt("Hat"), read.GetInt("TotalWins")));

        // This change rewrites the file, and the entry that nobody asked for must still be in it.
        read.SetInt("Coins", 1);
        host.Frame();
        Assert.Contains("\"Odd\": [null]", File.ReadAllText(Saved));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_tried_again_at_exit()
    {
        // A plain file sits where a parent folder is needed, so the save folder cannot be created.
        File.WriteAllText(folder["file"], "");
        var host = new WindowlessHost(saveFolder: folder["file/below"]);
        for (var i = 0; i < 3; i++)
        {
            host.Preferences.AddToInt("Coins", 1);
            host.Frame();
        }

        Assert.Single(host.Errors);

        // The obstacle must go before Dispose, whose last attempt then succeeds. The 3 read back
        // shows that no increment was lost while saving failed.
        File.Delete(folder["file"]);
        host.Dispose();
        using var restarted = new WindowlessHost(saveFolder: folder["file/below"]);
        Assert.Equal(3, restarted.Preferences.GetInt("Coins"));
    }
}
