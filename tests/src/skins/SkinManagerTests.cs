/*
 * Checks which colour the player wears, which ones rivals may borrow and which shape the player
 * starts with. All go through the one SkinManager of the run, where the player's colour is kept
 * out of botColors. Choices are partly random, so tests repeat them or compare sets.
 */
namespace Terraloop.Tests;

public sealed class SkinManagerTests : IDisposable
{
    private readonly HeadlessRun _run = SkinScenes.Start();

    private static SkinManager Skins => SkinManager.Instance;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("coral", false, true)]
    [InlineData("coral", true, false)]
    [InlineData("fox", true, true)]
    [InlineData("gone", false, false)]
    [InlineData("", false, false)]
    public void A_stored_colour_stays_or_gives_way_to_a_free_one(string stored, bool randomise, bool stays)
    {
        // Twenty rounds make a random change of colour show. The stored id is set again each time,
        // since the choice itself overwrites it.
        var worn = Enumerable.Range(0, 20).Select(_ =>
        {
            Save.SetLastUsedSkin(stored);
            Skins.SetMainPlayerColor(randomise);
            Assert.Equal(Skins.MainPlayerColor.id, Save.GetLastUsedSkin());
            return Skins.MainPlayerColor;
        }).ToList();

        Assert.Equal(stays, worn.TrueForAll(skin => skin.id == stored));
        Assert.True(stays || worn.TrueForAll(skin => skin.IsFree));
        Assert.Equal(Content.Skins.Colours.Except([worn[^1]]).ToHashSet(), [.. Skins.botColors]);
    }

    [Fact]
    public void Rivals_wear_different_colours_until_only_one_is_left_to_share()
    {
        var player = Skins.MainPlayerColor;
        var others = Content.Skins.Colours.Count - 1;
        // Draws two more than there are. With 9 others, the first 9 draws differ, and the 10th and
        // 11th repeat the 9th, which stays in the list.
        var lent = Enumerable.Range(0, others + 2).Select(_ => Skins.GetBotRandomColor()).ToList();

        Assert.DoesNotContain(player, lent);
        Assert.Equal(others, lent.Take(others).Distinct().Count());
        Assert.Equal(lent[^1], Assert.Single(Skins.botColors));

        lent.ForEach(Skins.ReturnColor);
        // The shared colour came back three times but is listed once.
        Assert.Equal(others, Skins.botColors.Count);
    }

    [Fact]
    public void An_unlocked_shape_is_the_next_start_once_and_stays_unlocked()
    {
        Skins.Init();
        var (chosen, star) = (Skins.MainPlayerStartShape!, Content.Planets[0].UnlockSkin!);
        Skins.UnlockSkin(star, null);

        // The newly unlocked shape takes precedence for one start; the next call returns to the
        // chosen one.
        Assert.Equal(Skins.GetPositionArray(star), Skins.GetRandomMainPlayerStartShape());
        Assert.Equal(Skins.GetPositionArray(chosen), Skins.GetRandomMainPlayerStartShape());

        _run.Restart();
        Skins.Init();
        Assert.Equal(chosen.id, Skins.MainPlayerStartShape!.id);
        Assert.Equal(["circle", "square", "star"], Skins.mainPlayerShapesUnlocked.Select(shape => shape.id));
    }
}
