public sealed partial class WorldMapManager
{
    /// <summary>One refresh of a character's zones, which is complete when the last of their tops is built.</summary>
    private sealed class Calculation(WorldMapManager map, Character character, bool isCutted, List<FlatZone>? removed)
    {
        private readonly FlatZone[] _removedFlatZones = [.. removed ?? []];
        /// <summary>
        /// Looked up at construction, while the map still knows these zones: later their entries
        /// are removed, and the objects themselves must still be found to be destroyed.
        /// </summary>
        private readonly Zone3D[] _removedZones = [.. (removed ?? []).Select(map.ZoneOf).OfType<Zone3D>()];
        private readonly List<Zone3D> _zones = [];
        private int _calculationDone;
        private bool _canceled;

        public Character Character => character;

        public bool IsCutted => isCutted;

        public void StartCalculation(List<FlatZone> flatZones)
        {
            foreach (var flatZone in flatZones)
            {
                var old = map.ZoneOf(flatZone);
                // A cut leaves no time for growing, so the old zone's animation is brought to its
                // end first.
                if (isCutted)
                    old?.CompleteAnimation();

                // Completion is judged against _zones.Count, so the callback must not come before
                // this loop has added all the zones.
                var zone = Zone3D.Generate(flatZone, Ground.Data?.PlanetPoints ?? [], OnCalculationComplete);
                (zone.oldZone, map._zones[flatZone]) = (old, zone);
                _zones.Add(zone);
            }
        }

        public void ShowZones()
        {
            var seconds = isCutted ? 0 : GameManager.Constants.ZoneAnimationTime;
            // The zones share one duration, so the first alone carries the callback and the
            // removed zones are destroyed once.
            for (var i = 0; i < _zones.Count; i++)
                _zones[i].Animation(seconds, i == 0 ? DestroyRemovedZones : null);
        }

        public void DestroyZones() => _zones.ForEach(DeleteZone3D);

        /// <summary>
        /// The zones no longer count, and appear without growing. What they replace stays until they are all there, or
        /// bare ground would flash through.
        /// </summary>
        public void Cancel()
        {
            // Tops that finish later still call back; the flag keeps them from reporting this
            // refresh to the map.
            _canceled = true;
            ForgetRemovedZones();

            // Set to the full count before any animation starts, so that a callback that comes at
            // once cannot bring it to 0 early.
            var awaited = _zones.Count;
            foreach (var zone in _zones)
                zone.Animation(Zone3D.AtOnce, OnZoneShown);

            void OnZoneShown()
            {
                if (--awaited == 0)
                    DestroyRemovedZones();
            }
        }

        private void OnCalculationComplete()
        {
            // With three zones the first two calls stop at 1 < 3 and 2 < 3, and the third goes on.
            if (_canceled || ++_calculationDone < _zones.Count)
                return;

            // The map must drop the removed zones before it is told, so that it goes on with the
            // new land alone. Their objects stay visible until DestroyRemovedZones.
            ForgetRemovedZones();
            map.OnCalculationComplete(this);
        }

        private void ForgetRemovedZones() => Array.ForEach(_removedFlatZones, map.RemoveZone);

        private void DestroyRemovedZones() => Array.ForEach(_removedZones, DeleteZone3D);
    }
}
