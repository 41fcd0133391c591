public sealed partial class Character
{
    /// <summary>The pieces of a character's object.</summary>
    public sealed class References
    {
        /// <summary>Set by the spawner.</summary>
        public MirrorCharacter MirrorCharacter = null!;

        /// <summary>Switched off; each new ribbon is a copy of it.</summary>
        public required Trail3D trail3DTemplate;

        /// <summary>Holds the copy of the model that marks the character on the minimap.</summary>
        public required SceneObject minimapContainer;

        /// <summary>The place over the model at which its labels are shown.</summary>
        public required SceneObject nameContainer;

        /// <summary>Holds the model; its pose is the model's.</summary>
        public required SceneObject playerContainer;

        public required CharacterLabels labels;

        public required DigController DigController;

        /// <summary>Senses ribbons and gems.</summary>
        public required Collider trigger;

        public required SceneObject FeverFX;
    }
}
