/// <summary>An invisible joystick: dragging anywhere builds up a direction, and letting go drops it.</summary>
public sealed class BasicTouchJoystick : Behaviour
{
    private static BasicTouchJoystick? _instance;

    public float sensibility = 1;

    /// <summary>Pixels of drag that give the full direction.</summary>
    public float maxMagnitude = 70;

    private Vector3 _direction;
    private Vector2 _lastMousePosition;

    /// <summary>The scene's joystick, made when there is none.</summary>
    public static BasicTouchJoystick Instance => _instance = _instance.IsAlive()
        ? _instance
        : World.FindAll<BasicTouchJoystick>().FirstOrDefault()
            ?? new SceneObject(nameof(BasicTouchJoystick)).Add(new BasicTouchJoystick());

    public Vector3 GetDirection() => _direction / maxMagnitude;

    /// <summary>Takes a direction along the ground, in x and z.</summary>
    public void SetDirection(Vector3 newDirection) =>
        _direction = new Vector3(newDirection.X, newDirection.Z, 0).Normalised * maxMagnitude;

    public void Reset() => _direction = Vector3.Zero;

    protected override void OnUpdate()
    {
        if (Input.PointerPressed)
            _direction = _direction.Normalised * 0.5f;
        else if (Input.PointerHeld)
            Drag(Input.PointerPosition - _lastMousePosition);
        else if (Input.PointerReleased)
            Reset();

        _lastMousePosition = Input.PointerPosition;
    }

    private void Drag(Vector2 pixels)
    {
        _direction += new Vector3(pixels * sensibility, 0);
        if (_direction.Length() > maxMagnitude)
            _direction = _direction.Normalised * maxMagnitude;
    }
}
