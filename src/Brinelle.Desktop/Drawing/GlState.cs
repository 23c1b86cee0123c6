/*
 * Puts the shared OpenGL context into known states. Reset runs before a scene is drawn or pixels
 * are read, and SetMaterial, SetBlend and SetFaces then choose depth, blending and culling for the
 * next draw. Nothing is remembered here: every call reaches the driver, and a setting lasts until
 * something changes it.
 */
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>The switches of the graphics context. Shaders write colours that are already multiplied by their alpha.</summary>
internal static class GlState
{
    /// <summary>Every unit that OpenGL promises, since the 2D painter may have used any.</summary>
    private const uint TextureUnits = 16;

    /// <summary>Whether the processor stands in for a graphics card.</summary>
    public static bool IsSoftware(GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);

    /// <summary>Undoes whatever the 2D painter, which shares the context, has left behind.</summary>
    public static void Reset(GL gl)
    {
        // A sampler object left on a unit would override the filter and wrapping that GpuTexture
        // sets on the texture itself.
        for (uint unit = 0; unit < TextureUnits; unit++)
            gl.BindSampler(unit, 0);

        gl.ActiveTexture(TextureUnit.Texture0);
        // While a pixel buffer is bound, OpenGL takes the pointers given to uploads and ReadPixels
        // as offsets into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        GpuMesh.SetDefaults(gl);
    }

    public static void Clear(GL gl, Vector4 color, ClearBufferMask what)
    {
        // Clearing obeys the depth mask, which a blended material leaves off; the depth would then
        // keep its old values.
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(what);
    }

    public static void SetMaterial(GL gl, Material material)
    {
        gl.Enable(EnableCap.DepthTest);
        // Turning the depth test off would also stop depth writes, so a material without a test
        // passes always instead.
        gl.DepthFunc(material.DepthTest ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.DepthWrite ?? material.Blend == BlendMode.Opaque);
        SetBlend(gl, material.Blend);
    }

    public static void SetBlend(GL gl, BlendMode blend)
    {
        Switch(gl, EnableCap.Blend, blend != BlendMode.Opaque);
        // The source factor is One because colours arrive multiplied: half-transparent white is
        // 0.5 in all channels and gives 0.5 over black.
        if (blend == BlendMode.Alpha)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        else if (blend == BlendMode.Additive)
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        else if (blend == BlendMode.Multiply)
            gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
    }

    public static void SetFaces(GL gl, CullMode cull, bool mirrored = false)
    {
        // A mirrored placement reverses the winding of every triangle, so the front must swap or
        // the wrong side would be culled.
        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.CullFace(cull == CullMode.Front ? TriangleFace.Front : TriangleFace.Back);
        Switch(gl, EnableCap.CullFace, cull != CullMode.None);
    }

    private static void Switch(GL gl, EnableCap what, bool on)
    {
        if (on)
            gl.Enable(what);
        else
            gl.Disable(what);
    }
}
