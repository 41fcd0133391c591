public sealed partial class Trail3D
{
    /// <summary>A run of a ribbon's steps, and the box that others run into.</summary>
    public sealed class Shape(int id, int startVertID, float startUVX, Quaternion rotation, BoxCollider? collider)
    {
        public readonly int id = id;

        /// <summary>The first of its vertices in the ribbon's body.</summary>
        public readonly int startVertID = startVertID;

        /// <summary>Texture u at its start.</summary>
        public readonly float startUVX = startUVX;

        /// <summary>Switched off until the segment has a whole step.</summary>
        public readonly BoxCollider? collider = collider;

        /// <summary>One past the last of its vertices.</summary>
        public int endVertID = startVertID;

        public Quaternion rotation = rotation;

        public void UpdateShape(int endVertex, ReadOnlySpan<Vector3> vertices)
        {
            endVertID = endVertex;
            FitCollider(vertices[startVertID..endVertID]);
        }

        public Bounds GetBounds() => collider?.Bounds ?? Bounds.Empty;

        public void DeleteShape() => collider?.Object.Destroy();

        /// <summary>Turns the box halfway to the heading at its end, which lays it along a bend.</summary>
        internal void Close(Quaternion endRotation, ReadOnlySpan<Vector3> vertices)
        {
            rotation = Quaternion.Slerp(rotation, endRotation, 0.5f);
            UpdateShape(endVertID, vertices);
        }

        /// <summary>The box is half as wide as the ribbon, so that a graze is forgiven.</summary>
        private void FitCollider(ReadOnlySpan<Vector3> steps)
        {
            if (collider is null || steps.IsEmpty)
                return;

            var (first, last) = (CrossSection.FirstOf(steps), CrossSection.LastOf(steps));
            collider.Transform.Position = (first.Centre + last.Centre) / 2;
            collider.Transform.Rotation = rotation;
            collider.Transform.LocalScale = new Vector3(
                Vector3.Distance(first.BottomLeft, first.BottomRight) / 2,
                Vector3.Distance(first.BottomLeft, first.TopLeft),
                Vector3.Distance(first.BottomCentre, last.BottomCentre));
            collider.Enabled = true;
        }
    }
}
