/*
 * Holds the vertex array and buffers of one mesh and draws it as indexed triangles. Draw compares
 * the mesh's Version with the one last uploaded and sends everything again when they differ, so
 * edited arrays show only once Version has changed. GpuCache disposes of a copy that has gone
 * undrawn for long enough.
 */
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>A mesh's buffers on the graphics card, refreshed when the mesh has changed.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    // These are the locations that include/common.glsl declares.
    private const uint PositionSlot = 0;
    private const uint NormalSlot = 1;
    private const uint UvSlot = 2;
    private const uint ColorSlot = 3;
    private const uint ExtraSlot = 4;

    private readonly uint _layout = gl.GenVertexArray();
    private readonly uint _indices = gl.GenBuffer();
    /// <summary>
    /// A slot stays 0 until its array is first uploaded, and OpenGL ignores zeros when deleting
    /// buffers.
    /// </summary>
    private readonly uint[] _attributes = new uint[ExtraSlot + 1];
    private int? _version;
    private uint _indexCount;

    /// <summary>Sets what shaders read where a mesh leaves an array empty.</summary>
    public static void SetDefaults(GL gl)
    {
        // These values belong to the context and not to a vertex array, so one call serves every
        // mesh.
        gl.VertexAttrib4(NormalSlot, 0f, 1f, 0f, 0f);
        gl.VertexAttrib4(UvSlot, 0f, 0f, 0f, 0f);
        gl.VertexAttrib4(ColorSlot, 1f, 1f, 1f, 1f);
        gl.VertexAttrib4(ExtraSlot, 0f, 0f, 0f, 0f);
    }

    public void Draw(Mesh mesh)
    {
        // Must come before Upload, whose attribute pointers and index buffer are recorded in the
        // bound vertex array.
        gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
            Upload(mesh);
        gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_layout);
        gl.DeleteBuffer(_indices);
        gl.DeleteBuffers(_attributes);
    }

    private void Upload(Mesh mesh)
    {
        // A second upload shows that the mesh changes, so the driver is then told to expect more.
        var usage = _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        Upload(PositionSlot, mesh.Positions, mesh.VertexCount, usage);
        Upload(NormalSlot, mesh.Normals, mesh.VertexCount, usage);
        Upload(UvSlot, mesh.Uvs, mesh.VertexCount, usage);
        Upload(ColorSlot, mesh.Colors, mesh.VertexCount, usage);
        Upload(ExtraSlot, mesh.Extras, mesh.VertexCount, usage);

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices.AsSpan(0, mesh.IndexCount), usage);
        _indexCount = (uint)mesh.IndexCount;
        _version = mesh.Version;
    }

    private void Upload<T>(uint slot, T[] values, int count, BufferUsageARB usage)
        where T : unmanaged
    {
        // An array shorter than the vertex count counts as missing. Its slot is switched off, or
        // it would go on reading an earlier upload; 100 vertices without colours are read as
        // white.
        if (values.Length < count)
        {
            gl.DisableVertexAttribArray(slot);
            return;
        }

        if (_attributes[slot] == 0)
            _attributes[slot] = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _attributes[slot]);
        gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values.AsSpan(0, count), usage);
        // The component count comes from the size, so T must be made of floats: 12 bytes give 3.
        // Stride 0 means tightly packed.
        gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(slot);
    }
}
