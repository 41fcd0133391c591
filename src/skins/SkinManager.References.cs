public sealed partial class SkinManager
{
    public sealed class References
    {
        public required Constants Constants;
        public required IReadOnlyList<Skin> colorData;
        public required IReadOnlyList<Skin> StartZones;

        /// <summary>The index of a colour that the player wears whatever is stored; -1 for none.</summary>
        public int forceColor = -1;

        /// <summary>The id of a shape for the player's next start alone.</summary>
        public string forceStartShape = "";

        public Scrim popupContainer { get; } = new() { Name = "Unlock popup", Visible = false };

        public UnlockCard popupPanel { get; } = new();

        public BasicUnlockNotification Notification { get; } = new();
    }
}
