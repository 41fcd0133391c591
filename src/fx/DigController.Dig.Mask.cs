public sealed partial class DigController
{
    private sealed partial class Dig
    {
        /// <summary>The mask stands this far in front of the zone's wall, and its lid reaches as far behind.</summary>
        private const float MaskOffset = 0.02f;

        private readonly Material _sideMaskMaterial = new(Shaders.SideMask);
        private MeshComp? _sideMask;
        private (Vector3 Foot, Vector3 Front, Vector3 Back)? _lastMaskPoint;

        /// <summary>Lengthens the mask along the zone's wall to a place on the ground.</summary>
        /// <param name="invert">With the side that is digging, tells which way along the wall the points come.</param>
        public void AddPointToMaskSide(Vector3 position, Vector3 worldUp, Vector3 decaleDirection, bool invert)
        {
            var (offset, top) = (decaleDirection * MaskOffset, position + worldUp * Depth);
            (Vector3 Foot, Vector3 Front, Vector3 Back) point = (position + offset, top + offset, top - offset);
            if (_lastMaskPoint is { } last)
            {
                var (from, to) = LeftDig == invert ? (point, last) : (last, point);
                _sideMask ??= CreateObject("Side Mask", _sideMaskMaterial, shadows: false);
                _sideMask.AddQuad(from.Foot, from.Front, to.Front, to.Foot, decaleDirection);
                _sideMask.AddQuad(from.Front, from.Back, to.Back, to.Front, decaleDirection);
                DrawMesh();
            }

            _lastMaskPoint = point;
        }

        public void StopMaskSide()
        {
            _lastMaskPoint = null;
            StopObjet(ref _sideMask);
        }
    }
}
