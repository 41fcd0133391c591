public static class FisherYatesRandom
{
    /// <summary>Shuffles the list in place, and returns it.</summary>
    public static List<T> Fisher_Yates_CardDeck_Shuffle<T>(List<T> aList)
    {
        for (var i = aList.Count - 1; i >= 0; i--)
        {
            var other = Rng.Shared.Range(0, i + 1);
            (aList[i], aList[other]) = (aList[other], aList[i]);
        }

        return aList;
    }
}
