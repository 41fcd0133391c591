// Each step moves the stored stars within one frame, so a quit at any moment finds every star in exactly one place.
public sealed partial class HomeManager
{
    /// <summary>In place of the stars earned: the planet is a gift.</summary>
    private const int ForFree = -1;

    /// <summary>The banking or the purchase that is under way.</summary>
    private Tween? _starsSequence;

    /// <summary>The stars that the bubble shows, which lag behind the bank while some are in the air.</summary>
    private int _actualMoney;

    private static int NextPrice => float.RoundToInt(Planets.GetNextPlanetPrice(Unlocked));

    /// <summary>Banks the stars of the last game, or buys the next planet when they make up its price.</summary>
    private void EarnMoneyAnimation(float delay)
    {
        var earned = Save.GetLastSessionStars();
        if (earned < 1)
            return;

        if (Save.CheckUnlockPlanet(NextPrice))
        {
            UnlockLastPlanet(earned);
            return;
        }

        CountFrom(Save.GetStars());
        Save.AddStars(earned);
        Save.SetLastSessionStars(0);
        _starsSequence = new Sequence(this)
            .Pause(delay)
            .Call(() => blockInput = true)
            .Call(() => StarsEarningAnimation(earned, 0.5f))
            .Pause(0.6f)
            .OnComplete(() => blockInput = false);
    }

    private void UnlockLastPlanet(int moneyEarned)
    {
        var (id, missing) = (Unlocked, NextPrice - Save.GetStars());
        CountFrom(Save.GetStars());
        SelectPlanet(id, useBlockInput: false);
        blockInput = true;

        var sequence = new Sequence(this).Pause(ScrollSeconds);
        if (moneyEarned != ForFree)
            sequence.Call(() => StarsEarningAnimation(missing, 0.4f)).Pause(0.7f);

        sequence.Call(() => LightUp(PlanetAt(id).Main)).Pause(NextPlanetBubble.UnlockSeconds);
        _starsSequence = sequence.OnComplete(() =>
        {
            if (moneyEarned != ForFree)
            {
                Save.SetStars(0);
                Save.SetLastSessionStars(Save.Sum(moneyEarned, -(long)missing));
            }

            TakePlanet(id);
        });
    }

    private void LightUp(HomeWorld planet)
    {
        references.lockNextPlanetBubbleContainer.PlayUnlock();
        VibrationUtils.StrongVibrate();
        planet.IsLocked = false;
        Celebrate(planet, Theme.Gold);
    }

    private void TakePlanet(int id)
    {
        Planets.UnlockPlanet();
        PlanetsData.SetPlanetSelected(Planets.GetPlanet(id).MainPlanetObject.planetName);
        ActivePlanet();
        references.lockNextPlanetBubbleContainer.Relock();
        CountFrom(Save.GetStars());
        blockInput = false;
        EarnMoneyAnimation(0);
    }

    /// <summary>Stars still in the air belong to an earlier count, and must not add to this one.</summary>
    private void CountFrom(int stars)
    {
        references.starEarning_Container.DestroyChildren();
        RefreshBubble(_actualMoney = stars);
    }

    /// <param name="time">Seconds over which the stars set off.</param>
    private void StarsEarningAnimation(int starCounter, float time)
    {
        foreach (var (count, worth) in FlyingStars.Split(starCounter))
            InstantiateStarEarning(count, worth, time);
    }

    /// <param name="price">What each of the stars adds to the bubble as it lands.</param>
    private void InstantiateStarEarning(int counter, int price, float time)
    {
        var bubble = references.lockNextPlanetBubbleContainer;
        for (var i = 0; i < counter; i++)
        {
            references.starEarning_Container.Launch(bubble.Marker, time).OnComplete(() =>
            {
                RefreshBubble(_actualMoney += price);
                VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);
                bubble.ShakeMarker();
            });
        }
    }
}
