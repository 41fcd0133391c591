/// <summary>The leaders by their share of the planet, and below them the player, if not among them.</summary>
public abstract class UIRealTimeRanking : Component
{
    private const int RowCount = 3;

    /// <summary>Each rank stands this much further back, so that equal scores still form steps.</summary>
    private const float OffsetPerRank = 0.1f;

    public readonly UIRealTimeRankingElement[] rankingElements =
        [.. Enumerable.Range(0, RowCount).Select(_ => new UIRealTimeRankingElement())];

    public readonly UIRealTimeRankingElement localPlayerElement = new() { Margin = new Insets(0, 6, 0, 0) };

    /// <summary>Best first, as of the last update.</summary>
    private List<GameRank> gameRanks = [];

    public Character? Leader => gameRanks.FirstOrDefault()?.character;

    public Stack CreateList() =>
        new() { Anchor = Anchor.TopRight, Spacing = 5, Children = [.. rankingElements, localPlayerElement] };

    public abstract GameRank[] ConvertToRanking(IReadOnlyList<Character> characters);

    public void AddPlayer(Character? character)
    {
        if (character is not { IsDestroyed: false, ColorItem: { } skin })
            return;

        gameRanks.Add(new GameRank(character, character.Pseudo, skin.UIColor, skin.ShadowColor, skin.MainColor));
        UpdateScore(character);
    }

    /// <summary>The rows follow at the next update.</summary>
    public void RemovePlayer(Character character) => gameRanks.RemoveAll(rank => rank.character == character);

    public void UpdateScore(Character character)
    {
        gameRanks.Find(rank => rank.character == character)?.points = character.Score;
        UpdateRanking();
    }

    private void UpdateRanking()
    {
        // Not sorted in place, since equal scores must keep their order.
        gameRanks = [.. gameRanks.OrderByDescending(rank => rank.points)];
        foreach (var (i, row) in rankingElements.Index())
        {
            row.gameRatio = 1;
            Fill(row, i, shown: i < gameRanks.Count);
        }

        var own = gameRanks.FindIndex(rank => rank.isLocalPlayer);
        Fill(localPlayerElement, own, shown: own >= rankingElements.Length);
    }

    private void Fill(UIRealTimeRankingElement row, int index, bool shown)
    {
        row.Visible = shown;
        if (!shown)
            return;

        var (rank, top) = (gameRanks[index], gameRanks[0].points > 0 ? gameRanks[0].points : 1);
        row.SetColor(rank.textColor, rank.shadowColor, rank.lightColor);
        row.SetText($"{index + 1}-{rank.points * 100:F1}% {rank.pseudo}");
        row.SetOffset(rank.points / top - OffsetPerRank * index);
    }

    public sealed record GameRank(
        Character character, string pseudo, Colour textColor, Colour shadowColor, Colour lightColor)
    {
        public readonly bool isLocalPlayer = character.IsMainPlayer;
        public float points;
    }
}
