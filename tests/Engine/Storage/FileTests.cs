/*
 * Checks how files, preferences and the data folder behave when writing fails, contents are
 * damaged or the path is unusable. The tests work on one path in a temporary folder and provoke
 * failures with real obstacles, mostly a directory where a file should go. Preferences are opened
 * through OpenPreferences, which collects write errors in a list, and opening them again on the
 * same path stands for a restart.
 */
using System.Diagnostics;
using OrbitHaulers.Engine.Storage;

namespace OrbitHaulers.Engine.Tests.Storage;

public sealed class FileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    /// <summary>
    /// Filled by the callback handed to Preferences. A failed Flush is reported here instead of
    /// being thrown at the caller.
    /// </summary>
    private readonly List<Exception> _writeErrors = [];

    private string FilePath => _folder.PathOf("file");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_leaves_nothing_behind()
    {
        AtomicFile.Write(FilePath, "old");
        // A directory with the name of the temporary file makes the write fail before the old file
        // is touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        Assert.True(Record.Exception(() => AtomicFile.Write(FilePath, "new"))?.IsFileError());
        Assert.Equal("old", File.ReadAllText(FilePath));

        // Here the target itself is a directory, so the text can be written beside it but not
        // moved into its place. GetFiles ignores directories, so a temporary file left behind
        // would show up in the list.
        Assert.True(Record.Exception(() => AtomicFile.Write(obstacle.FullName, "cannot be renamed"))?.IsFileError());
        Assert.Equal([FilePath], Directory.GetFiles(_folder.Root));
    }

    [Fact]
    public void Preferences_survive_a_restart_and_are_written_only_when_changed()
    {
        var preferences = OpenPreferences();
        preferences.SetInt("music", 0);
        preferences.SetString("language", "de");
        preferences.Flush();
        var reopened = OpenPreferences();
        // The stored 0 differs from the default of 1, which tells a value that was read from one
        // that was missing.
        Assert.Equal((0, "de"), (reopened.GetInt("music", 1), reopened.GetString("language")));

        // The missing file serves as a detector: setting the same values again is no change, so
        // the flush must not bring the file back.
        File.Delete(FilePath);
        preferences.SetInt("music", 0);
        preferences.SetString("language", "de");
        preferences.Flush();
        Assert.False(File.Exists(FilePath));
    }

    /// <summary>
    /// Four cases hold something a lenient reader could take for 0, so a result of 1 proves the
    /// default was used. 4294967296 is 2 to the power of 32, whose low 32 bits are 0, and would
    /// pass as 0 if it were cut to an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"music\": 0")]
    [InlineData("[0]")]
    [InlineData("{\"music\": \"0\"}")]
    [InlineData("{\"music\": 4294967296}")]
    public void Damaged_preferences_mean_defaults(string text)
    {
        File.WriteAllText(FilePath, text);
        Assert.Equal(1, OpenPreferences().GetInt("music", 1));
    }

    /// <summary>
    /// Opening a pipe waits for a writer and a device never ends, so preferences that are either, or too large for any the
    /// game writes, are read as damaged ones, without waiting, and the next write puts a plain file in their place.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a file of 2 MB")]
    public async Task Preferences_that_are_no_plain_file_or_too_large_mean_defaults_at_once(string odd)
    {
        switch (odd)
        {
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", FilePath))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(FilePath, "/dev/zero");
                break;
            default:
                // Valid JSON of a little over 2,097,152 characters. Only its size can be the
                // reason that the 0 in it is not read.
                File.WriteAllText(FilePath, $"{{\"music\": 0, \"pad\": \"{new string('x', 2 << 20)}\"}}");
                break;
        }

        // Opening runs as a task of its own, because a blocked open would otherwise hang the test
        // instead of failing it after ten seconds.
        var opening = Task.Run(OpenPreferences, TestContext.Current.CancellationToken);
        if (await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken)) != opening)
        {
            // Lets the reader that waits on the pipe go, so that the test process can end.
            if (odd == "a pipe")
                File.WriteAllText(FilePath, "");
            Assert.Fail($"Opening preferences that are {odd} did not return.");
        }
        var preferences = await opening;
        Assert.Equal(1, preferences.GetInt("music", 1));

        // Reading the 2 back shows that the odd entry gave way to a regular file.
        preferences.SetInt("music", 2);
        preferences.Flush();
        Assert.Equal(2, OpenPreferences().GetInt("music"));
    }

    [Fact]
    public void Preferences_that_could_not_be_written_are_tried_again_later_but_not_every_frame()
    {
        var preferences = OpenPreferences();
        // A directory at the target path makes the first flush fail. One error in all means that
        // none of the next 100 flushes tried again, and the 7 at the end means that one of the 899
        // after the obstacle went did.
        var obstacle = Directory.CreateDirectory(FilePath);
        preferences.SetInt("music", 7);
        for (var frame = 0; frame < 1000; frame++)
        {
            preferences.Flush();
            if (frame == 100)
                obstacle.Delete();
        }
        Assert.Single(_writeErrors);
        Assert.Equal(7, OpenPreferences().GetInt("music"));
    }

    [Fact]
    public void A_forced_flush_writes_at_once_while_the_retries_wait()
    {
        var preferences = OpenPreferences();
        var obstacle = Directory.CreateDirectory(FilePath);
        preferences.SetInt("width", 700);
        preferences.Flush();
        obstacle.Delete();

        // The obstacle is gone, but a plain flush still holds back after the failure, so no file
        // appears until the forced one.
        preferences.Flush();
        Assert.False(File.Exists(FilePath));
        preferences.Flush(force: true);
        Assert.Equal(700, OpenPreferences().GetInt("width"));
        Assert.Single(_writeErrors);
    }

    [Fact]
    public void A_data_folder_has_one_owner_at_a_time()
    {
        // Neither part of this path exists yet, so opening has to create both.
        var path = _folder.PathOf("new/data");
        using (DataFolder.Open(path))
        {
            // Creating or deleting an entry changes a folder's write time, so an unchanged time
            // shows that the refused opening left no trace in the running owner's folder.
            var touched = Directory.GetLastWriteTimeUtc(path);
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message);
            Assert.Equal(touched, Directory.GetLastWriteTimeUtc(path));
        }
        DataFolder.Open(path).Dispose();
    }

    [Fact]
    public void An_unusable_data_folder_says_what_to_do()
    {
        File.WriteAllText(FilePath, "");
        // A path that is a file, one that leads through a file, and an empty one must all fail
        // with the engine's own exception, whose message names the option to use.
        Assert.All([FilePath, Path.Combine(FilePath, "data"), ""], path =>
            Assert.Contains("--data-dir", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message));
    }

    private Preferences OpenPreferences() => new(FilePath, _writeErrors.Add);
}
