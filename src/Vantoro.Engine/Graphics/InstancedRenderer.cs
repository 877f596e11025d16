namespace Vantoro.Engine;

/// <summary>Shows one mesh in many places at once.</summary>
public sealed class InstancedRenderer(Mesh mesh, Material material) : MeshRenderer(mesh, material)
{
    /// <summary>From the mesh to the world, one for each copy.</summary>
    public Matrix4x4[] Placements { get; set; } = [];

    public override Bounds WorldBounds
    {
        get
        {
            Vector3 min = new(float.MaxValue);
            Vector3 max = new(float.MinValue);
            foreach (Matrix4x4 placement in Placements)
            {
                Bounds copy = Mesh.Bounds.Transformed(placement);
                min = Vector3.Min(min, copy.Centre - copy.Extents);
                max = Vector3.Max(max, copy.Centre + copy.Extents);
            }
            return Placements.Length == 0 ? default : Bounds.Between(min, max);
        }
    }
}
