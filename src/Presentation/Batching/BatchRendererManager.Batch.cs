/*
 * Draws a group of meshes as one combined mesh while its membership holds still. AddUnit and
 * RemoveUnit send the state machine to Unstable, the manager's late frame drives the count there,
 * and reaching the period enters Stable, which runs Group. Leaving Stable runs Ungroup, which
 * hands drawing back to the units unless the period is 0.
 */
namespace Brackenhold.Presentation;

public sealed partial class BatchRendererManager
{
    /// <summary>Meshes that are drawn as one once nothing has come or gone for a while, and until then each by itself.</summary>
    public sealed class _Batch
    {
        readonly BatchRendererManager m_manager;

        /// <summary>Each with the vertices that it brought: its mesh may be another, or gone, by the time it leaves.</summary>
        readonly Dictionary<BatchRenderer, int> m_units = [];

        /// <summary>Late frames without a change before it is combined. At 0 it is never split up again.</summary>
        readonly int m_stablePeriod;

        SceneObject? m_go;
        MeshFilter? m_meshFilter;
        MeshRenderer? m_meshRenderer;
        int m_VertexCount, m_count;

        public _Batch(BatchRendererManager manager, int stablePeriod = 1)
        {
            (m_manager, m_stablePeriod) = (manager, stablePeriod);
            var (unstable, stable) = (m_sm.AddState(Status.Unstable), m_sm.AddState(Status.Stable));
            unstable.OnEnter += () => m_count = 0;
            unstable.OnUpdate += () =>
            {
                // Counts before comparing: a period of 3 combines on the third update after
                // entering, while 0 and 1 both combine on the first.
                if (++m_count >= m_stablePeriod)
                    m_sm.ChangeState(Status.Stable);
            };
            stable.OnEnter += Group;
            stable.OnExit += Ungroup;
            m_sm.ChangeState(Status.Unstable);
        }

        public enum Status { Unstable, Stable }

        public GameStateMachine<Status> m_sm { get; } = new();
        public int VertexCount => m_VertexCount;

        public int UnitCount() => m_units.Count;

        public bool Contains(BatchRenderer unit) => m_units.ContainsKey(unit);

        public void AddUnit(BatchRenderer unit)
        {
            var vertices = unit.Mesh?.VertexCount ?? 0;
            if (m_units.TryAdd(unit, vertices))
                m_VertexCount += vertices;
            // Runs for a unit already held too: its vertices are not counted twice, but its mesh
            // and place are read afresh at the next Group.
            m_sm.ChangeState(Status.Unstable);
        }

        public bool RemoveUnit(BatchRenderer unit)
        {
            if (!m_units.Remove(unit, out var vertices))
                return false;
            m_VertexCount -= vertices;
            // The unit has already left m_units, so Ungroup will pass it over and its own renderer
            // must be switched on here. A period of 0 on either side leaves the renderer as it is.
            if (m_stablePeriod > 0 && unit.m_stablePeriod > 0)
                unit.m_meshRenderer?.Enabled = true;
            m_sm.ChangeState(Status.Unstable);
            return true;
        }

        public void Construct(Material? material)
        {
            if (m_go is null)
            {
                m_go = m_manager.SceneObject.AddChild(material?.Name ?? "");
                (m_meshFilter, m_meshRenderer) = (m_go.Add<MeshFilter>(), m_go.Add<MeshRenderer>());
            }
            m_meshRenderer?.SharedMaterial = material;
        }

        public void Group()
        {
            if (m_units.Count < 2)
                return;
            DrawCombined(true);
            // DrawCombined must come first, as it creates the filter on first use. The same mesh
            // is then refilled at each regrouping.
            var mesh = m_meshFilter?.Mesh ??= new();
            mesh?.Combine(PlacedMeshes());
        }

        public void Ungroup()
        {
            // At 0 the old combined mesh stays visible until the next Group refills it, and a
            // newcomer draws itself meanwhile.
            if (m_stablePeriod > 0)
                DrawCombined(false);
        }

        public void Destroy()
        {
            m_meshFilter?.Mesh?.Dispose();
            m_meshFilter?.Mesh = null;
            if (m_go is { IsActive: true })
                m_go.Destroy();
        }

        public void DumpInfo()
        {
            foreach (var unit in m_units.Keys)
                EngineLog.Info(unit.SceneObject.Name);
        }

        IEnumerable<(Mesh, Matrix4x4)> PlacedMeshes()
        {
            foreach (var unit in m_units.Keys)
            {
                if (unit.Mesh is { } mesh)
                    yield return (mesh, unit.Transform.LocalToWorld);
            }
        }

        void DrawCombined(bool combined)
        {
            // Units share a material name, not necessarily a material, so the first one lends its
            // material, layer and sorting to the whole batch.
            if (m_units.Keys.FirstOrDefault()?.m_meshRenderer is { } first)
            {
                Construct(first.SharedMaterial);
                m_go?.Layer = first.SceneObject.Layer;
                m_meshRenderer?.SortingLayer = first.SortingLayer;
                m_meshRenderer?.SortingOrder = first.SortingOrder;
            }
            foreach (var unit in m_units.Keys)
                unit.m_meshRenderer?.Enabled = !combined;
            m_meshRenderer?.Enabled = combined;
        }
    }
}
