/*
 * Resolves OpenGL functions by name for Silk.NET, first among the system library's exports and
 * then through the lookup function that the same library offers.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>Finds the system's OpenGL functions; the window library keeps its own loader to itself.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static GL Load() => GL.GetApi(Find);

    public static nint Find(string name)
    {
        // On Windows the oldest functions are plain exports that wglGetProcAddress doesn't find,
        // so exports are tried first.
        if (NativeLibrary.TryGetExport(Library, name, out var function))
            return function;

        var loaderName = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress";
        // 0 reports the function as not found.
        if (!NativeLibrary.TryGetExport(Library, loaderName, out var loader))
            return 0;

        // The native side expects text that ends in a zero byte.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)loader)(text);
    }
}
