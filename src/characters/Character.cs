// PENDING(play)
public sealed partial class Character : Behaviour
{
    public required References references;
    public Skin ColorItem = null!;
    public bool IA;
    public int OwnerId;
    public Action? OnDestroyCallback, OnCheckExistCallback;
    public CharacterMovements MoveComp => Object.Require<CharacterMovements>();
    public Bounds PlayerBounds => default;
    public bool Dead => false;
    public bool Fever => false;
    public float Score => 0;
    public string Pseudo => "";
    public int KillsCounter => 0;
    public void AddZone(FlatZone zone) { }
    public void RemoveZone(FlatZone zone) { }
    public void SubstractZone(Character character) { }
    public void OnZoneExit() { }
    public void OnZoneEnter() { }
    public void StopDrawing() { }
    public void CancelDeathAnimation() { }

    public sealed class References
    {
        public MirrorCharacter MirrorCharacter = null!;
        public required SceneObject playerContainer;
    }
}
