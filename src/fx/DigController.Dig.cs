public sealed partial class DigController
{
    /// <summary>
    /// One trench through one zone: two walls, a mask that cuts the zone's top away above it, and masks that open the
    /// zone's wall where the trench passes through.
    /// </summary>
    private sealed partial class Dig
    {
        private const float Width = 1;

        private readonly SceneObject _container;
        private readonly Material _sideMaterial;

        /// <summary>Finished, and shown until the whole trench goes.</summary>
        private readonly List<MeshComp> _garbages = [];

        private MeshComp? _top;
        private MeshComp? _left;
        private MeshComp? _right;
        private Section _section;

        public Dig(
            FlatZone flatZone, SceneObject container, Vector3 position, Vector3 up, Vector3 right, DigSide digSide)
        {
            (FlatZone, _container) = (flatZone, container);
            (LeftDig, RightDig) = (digSide == DigSide.Left, digSide == DigSide.Right);
            _sideMaterial = new Material(Shaders.Standard) { Colour = flatZone.Owner.ColorItem.ZoneColor };
            _section = new Section(position, up, right);
            _top = CreateTop();
            DrawMesh();
        }

        public FlatZone FlatZone { get; }

        /// <summary>That side is inside the zone, and its wall is growing.</summary>
        public bool LeftDig { get; private set; }

        public bool RightDig { get; private set; }

        private static float Depth => GameManager.Constants.ZoneDisplacement;

        /// <summary>From the middle of a trench to one of its walls.</summary>
        public static Vector3 Outwards(DigSide side, Vector3 right) =>
            right * (side == DigSide.Left ? -Width : Width) / 2;

        public void AddPoint(Vector3 position, Vector3 up, Vector3 right)
        {
            var (last, next) = (_section, new Section(position, up, right));
            _section = next;
            _left?.AddQuad(last.LeftFloor, last.LeftTop, next.LeftTop, next.LeftFloor, right);
            _right?.AddQuad(last.RightTop, last.RightFloor, next.RightFloor, next.RightTop, -right);
            _top?.AddQuad(last.RightTop, last.LeftTop, next.LeftTop, next.RightTop, up);
            DrawMesh();
        }

        /// <summary>Starts a wall at the place on the ground where it meets the zone's own.</summary>
        public void CreateSide(DigSide digSide, Vector3 firstPosition)
        {
            var (wall, now) = (CreateObject($"{digSide}", _sideMaterial, shadows: true), _section);
            var firstTop = firstPosition + now.Up * Depth;
            if (digSide == DigSide.Left)
            {
                StopObjet(ref _left);
                (_left, LeftDig) = (wall, true);
                wall.AddQuad(firstPosition, firstTop, now.LeftTop, now.LeftFloor, now.Right);
            }
            else
            {
                StopObjet(ref _right);
                (_right, RightDig) = (wall, true);
                wall.AddQuad(firstTop, firstPosition, now.RightFloor, now.RightTop, -now.Right);
            }

            DrawMesh();
        }

        /// <summary>Ends a wall at the zone's own, taking back what has grown beyond that.</summary>
        public void StopSide(DigSide digSide, Vector3 endPosition, Vector3 forward)
        {
            var endTop = endPosition + _section.Up * Depth;
            if (digSide == DigSide.Left)
            {
                if (_left?.TrimBackTo(endPosition, forward) is var (top, floor))
                    _left.AddQuad(floor, top, endTop, endPosition, _section.Right);
                StopObjet(ref _left);
                LeftDig = false;
            }
            else
            {
                if (_right?.TrimBackTo(endPosition, forward) is var (floor, top))
                    _right.AddQuad(top, floor, endPosition, endTop, -_section.Right);
                StopObjet(ref _right);
                RightDig = false;
            }
        }

        /// <summary>Nothing grows any more, but everything stays in sight.</summary>
        public void Close()
        {
            StopObjet(ref _top);
            StopObjet(ref _left);
            StopObjet(ref _right);
            StopMaskSide();
        }

        /// <summary>For a trench that is closed.</summary>
        public void DestroyAll()
        {
            foreach (var mesh in _garbages)
                mesh.Destroy();
            _garbages.Clear();
        }

        private MeshComp CreateTop()
        {
            var material = new Material(Shaders.ZoneMask)
            {
                Colour = _sideMaterial.Colour,
                Floats =
                {
                    ["_Stencil"] = FlatZone.Owner.OwnerId + 1,
                    ["_StencilComp"] = Shaders.StencilAlways,
                    ["_StencilOp"] = Shaders.StencilReplace,
                },
            };

            // It begins a little behind the character, which has entered by the time that the contact is reported.
            var (top, now) = (CreateObject(" Top", material, shadows: false), _section);
            var back = Vector3.Cross(now.Up, now.Right) / 2;
            top.AddQuad(now.RightTop + back, now.LeftTop + back, now.LeftTop, now.RightTop, now.Up);
            return top;
        }

        private MeshComp CreateObject(string name, Material material, bool shadows)
        {
            var holder = new SceneObject(_container.Name + name, _container) { Layer = Layers.Dig };
            var shown = PooledMesh.AddTo(holder, material);
            shown.Renderer.CastsShadows = shown.Renderer.ReceivesShadows = shadows;
            return new MeshComp(shown);
        }

        private void DrawMesh()
        {
            foreach (var growing in (ReadOnlySpan<MeshComp?>)[_top, _left, _right, _sideMask])
                growing?.ApplyMesh();
        }

        private void StopObjet(ref MeshComp? growing)
        {
            if (growing is null)
                return;

            growing.ApplyMesh();
            _garbages.Add(growing);
            growing = null;
        }

        private readonly record struct Section(Vector3 Position, Vector3 Up, Vector3 Right)
        {
            public Vector3 LeftFloor => Position + Outwards(DigSide.Left, Right);

            public Vector3 RightFloor => Position + Outwards(DigSide.Right, Right);

            public Vector3 LeftTop => LeftFloor + Up * Depth;

            public Vector3 RightTop => RightFloor + Up * Depth;
        }
    }
}
