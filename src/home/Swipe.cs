/// <summary>
/// Turns vertical drags into travel along the row of planets. The row follows the pointer while it is held and glides
/// on when it is flung. Speeds are in planets a second, so a gesture goes as far at any frame rate and window size.
/// </summary>
public sealed class Swipe
{
    private const float CanvasUnitsPerPlanet = 300;
    private const float FastestFling = 6;

    /// <summary>Below this speed the glide is over.</summary>
    private const float LimitSpeedSelection = 0.8f;

    /// <summary>Speed lost in a second of gliding.</summary>
    private const float SpeedSwipeDecrease = 9;

    /// <summary>How quickly the measured speed follows the pointer's, and the row closes in on a planet.</summary>
    private const float SmoothingRate = 25, SettlingRate = 6;

    /// <summary>The press began on the scene, not on a widget.</summary>
    private bool _hasGrip;

    private bool _isHeld;
    private float _lastPointerY;
    private float _speed;

    public static bool IsOverInterface => Canvases.HitTest(Input.PointerPosition) is not null;

    /// <summary>Held or gliding.</summary>
    public bool IsMoving => _isHeld || Step != 0;

    /// <summary>Planets travelled in this frame; a drag downwards leads on to the later ones.</summary>
    public float Step { get; private set; }

    /// <summary>One frame of the way from a place between planets to one of them.</summary>
    public static float Settle(float place, int planetID) => float.Lerp(place, planetID, ShareAt(SettlingRate));

    /// <param name="isFree">While false the row stands still, though a held pointer keeps its grip for later.</param>
    public void Read(bool isFree)
    {
        var pointerY = Input.PointerPosition.Y;
        if (Input.PointerPressed)
            (_hasGrip, _lastPointerY) = (!IsOverInterface, pointerY);

        var dragged = (_lastPointerY - pointerY) / CanvasScaler.StandardFactor / CanvasUnitsPerPlanet;
        (_lastPointerY, _isHeld) = (pointerY, isFree && _hasGrip && Input.PointerHeld);
        if (!isFree || Time.Delta == 0)
            (Step, _speed) = (0, 0);
        else if (_hasGrip)
            Follow(dragged);
        else
            Glide();

        _hasGrip &= Input.PointerHeld;
    }

    private static float ShareAt(float rate) => 1 - MathF.Exp(-rate * Time.Delta);

    private void Follow(float dragged)
    {
        Step = dragged;

        // The frame of the release seldom brings a movement, which is no sign that the hand has slowed.
        if (Input.PointerHeld || dragged != 0)
            _speed = float.Lerp(_speed, dragged / Time.Delta, ShareAt(SmoothingRate));
    }

    private void Glide()
    {
        var before = MathF.Abs(_speed) > LimitSpeedSelection ? Math.Clamp(_speed, -FastestFling, FastestFling) : 0;
        _speed = float.MoveTowards(before, 0, SpeedSwipeDecrease * Time.Delta);
        Step = (before + _speed) / 2 * Time.Delta;
    }
}
