/*
 * Draws many copies of one mesh in a single call. The constructor records in a vertex array how
 * the mesh's own buffer and the caller's instance buffer feed the shader, but uploads nothing.
 * Draw packs and uploads the mesh when its version has moved, then draws. The instance buffer must
 * be filled before Draw, and Dispose leaves it alone.
 */
using Silk.NET.OpenGL;

namespace Terraloop.Desktop.Rendering;

/// <summary>The graphics card's copy of a mesh.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    // Floats in each attribute, in the order of the locations in common.glsl.
    private static readonly int[] VertexLayout = [3, 3, 2, 4];
    /// <summary>
    /// An attribute holds at most four floats, so ToWorld takes four of these and Colour the fifth:
    /// 20 floats, or 80 bytes, an instance. It must follow the fields of Instance.
    /// </summary>
    private static readonly int[] InstanceLayout = [4, 4, 4, 4, 4];

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// Null until the first upload, so the first Draw always uploads.
    /// </summary>
    private int? _version;

    public MeshBuffer(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (_gl, _mesh) = (gl, mesh);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The vertex array remembers this binding, so it must be bound first. Draw relies on that
        // when it uploads and reads the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        Describe(_vertices, VertexLayout, location: 0, divisor: 0);
        Describe(instanceBuffer, InstanceLayout, (uint)VertexLayout.Length, divisor: 1);
    }

    /// <summary>Draws the first instances of the instance buffer, after uploading the mesh if it has changed.</summary>
    public void Draw(int instances, MeshPacker packer)
    {
        _gl.BindVertexArray(_array);
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            packer.Pack(_mesh);
            _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
            _gl.BufferData(BufferTargetARB.ArrayBuffer, packer.Vertices, BufferUsageARB.DynamicDraw);
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, packer.Indices, BufferUsageARB.DynamicDraw);
        }

        // Pack writes one index for each entry of Triangles, so this count fits the packed indices
        // even where vertices were left out.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_mesh.Triangles.Length, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    /// <summary>
    /// VertexLayout gives a stride of 48 bytes and offsets 0, 12, 24 and 32 at locations 0 to 3;
    /// the instance attributes follow from 4. A divisor of 1 moves on once per instance, 0 once per
    /// vertex.
    /// </summary>
    private void Describe(uint buffer, int[] layout, uint location, uint divisor)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var stride = (uint)layout.Sum() * sizeof(float);
        var offset = 0;
        foreach (var floats in layout)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, stride, (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
