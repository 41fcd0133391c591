public sealed class UIRealTimeRankingDefault : UIRealTimeRanking
{
    /// <summary>A record for each character, in their order, with the points in whole percent.</summary>
    public override GameRank[] ConvertToRanking(IReadOnlyList<Character> characters) => [.. characters.Select(ToRank)];

    private static GameRank ToRank(Character character)
    {
        var (skin, percent) = (character.ColorItem, character.Score * 100);
        var (text, shadow) = character.IsMainPlayer
            ? (Colour.White, skin.MainColor)
            : (skin.MainColor, skin.ShadowColor);
        return new GameRank(character, $"{percent:F2}%  {character.Pseudo}", text, shadow, lightColor: default)
        {
            points = float.RoundToInt(percent),
        };
    }
}
