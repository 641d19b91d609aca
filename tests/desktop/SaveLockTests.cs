/*
 * Checks that a save folder can be taken once at a time, and that an unusable one gives null
 * instead of an exception.
 */
using StockStill.Desktop;

namespace StockStill.Tests;

public sealed class SaveLockTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void One_copy_at_a_time_has_a_save_folder()
    {
        using (SaveLock.Take(folder["new"]))
            Assert.Throws<CannotStartException>(() => SaveLock.Take(folder["new"]));

        using var next = SaveLock.Take(folder["new"]);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_stop_the_game()
    {
        // A plain file where a parent folder should be makes the path below it impossible to
        // create.
        File.WriteAllText(folder["file"], "");
        Assert.Null(SaveLock.Take(folder["file/below"]));
    }
}
