/*
 * Puts something other than a plain file where FolderClaim keeps its lock, and checks whether Take
 * replaces it or refuses.
 */
using Terraloop.Desktop;
using Terraloop.Desktop.Window;

namespace Terraloop.Tests;

public sealed class FolderClaimTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string LockPath => _folder[FolderClaim.LockName];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_empty_folder_in_place_of_the_lock_is_taken_over_and_any_other_is_named_as_the_trouble()
    {
        Directory.CreateDirectory(LockPath);
        using (FolderClaim.Take(_folder.Path))
            Assert.True(File.Exists(LockPath));

        // The first claim has ended, so its file can make room for a folder that is not empty.
        File.Delete(LockPath);
        Directory.CreateDirectory(Path.Combine(LockPath, "kept"));
        var refusal = Assert.Throws<StartException>(() => FolderClaim.Take(_folder.Path));

        Assert.StartsWith($"the lock {LockPath} is a folder", refusal.Message);
        Assert.True(Directory.Exists(Path.Combine(LockPath, "kept")));
    }

    [Fact]
    public void A_lock_that_is_a_link_is_removed_and_never_followed()
    {
        var target = _folder["elsewhere/lock"];
        // The target is missing but its folder exists, so opening the lock through the link would
        // create the target. The last assertion looks for just that.
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.CreateSymbolicLink(LockPath, target);

        using var claim = FolderClaim.Take(_folder.Path);

        Assert.NotNull(claim);
        Assert.Null(new FileInfo(LockPath).LinkTarget);
        Assert.False(File.Exists(target));
    }
}
