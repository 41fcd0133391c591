public sealed partial class SkinZoneECS
{
    /// <summary>One ornament of captured land. It stands along its forward axis.</summary>
    private sealed class Entity(Func<SceneObject> template, SceneObject instanceObject)
    {
        private const float PopSeconds = 0.3f;

        private Tween? _pop;

        public Func<SceneObject> Template => template;

        public SceneObject InstanceObject => instanceObject;

        /// <summary>Appears on top of the land above a place on the ground, turned at random.</summary>
        public void PopUp(Vector3 ground, Vector3 normal, float delay)
        {
            var transform = instanceObject.Transform;
            transform.Position = ground + normal * Planet.PlanetObject.ShellHeight;
            transform.Rotation = Quaternion.Facing(normal, Vector3.Forward);
            transform.Rotate(new Vector3(0, 0, Rng.Shared.Range(0f, 360)));
            transform.LocalScale = Vector3.Zero;
            instanceObject.Active = true;
            _pop = transform.ScaleTo(Vector3.One, PopSeconds, Ease.OutBack).Delayed(delay);
        }

        public void Hide()
        {
            _pop?.Kill();
            instanceObject.Active = false;
        }
    }
}
