using System.Runtime.InteropServices;

namespace Ostrova.Platform;

public sealed partial class GpuDevice
{
    // The driver's own calls that the graphics library does not give, found where the system's OpenGL library is known;
    // elsewhere each is missing, and what would use it does without.
    internal static unsafe class Driver
    {
        static readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Find("glFlush");

        static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels =
            (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");

        /// <summary>Hands the driver what has been drawn so far, without waiting for it.</summary>
        public static void Flush()
        {
            if (flush != null)
                flush();
        }

        static readonly delegate* unmanaged<uint, void> depthFunc = (delegate* unmanaged<uint, void>)Find(
            "glDepthFunc"
        );

        // The depth test that the graphics library sets up, and the one that a draw may ask for instead.
        public const uint NotFurther = 0x0203;
        public const uint Nearer = 0x0201;

        // The depth test last set in the window's context, or 0 where none is known, as in one just made.
        static uint depthTest;

        /// <summary>
        /// Sets which pixels pass the depth test: those no further than what the depth holds, or only nearer ones. The
        /// driver is told only when it changes, as the graphics library tells it of the blending.
        /// </summary>
        public static void PassDepthWhere(uint test)
        {
            if (depthFunc == null || test == depthTest)
                return;
            depthFunc(test);
            depthTest = test;
        }

        static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage =
            (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");

        /// <summary>Whether <see cref="FillLevel"/> can be called.</summary>
        public static bool CanFillLevels => texSubImage != null;

        /// <summary>
        /// Puts rows of pixels, four bytes each, into one level of the picture bound to be drawn with, from a row
        /// counted from the bottom.
        /// </summary>
        public static void FillLevel(int level, int firstRow, int width, int rows, void* rgba) =>
            texSubImage(Texture2D, level, 0, firstRow, width, rows, Rgba, UnsignedByte, rgba);

        const uint Texture2D = 0x0DE1;

        /// <summary>Forgets the depth test last set, for a window's context that has just been made.</summary>
        public static void ForgetDepthTest() => depthTest = 0;

        static readonly delegate* unmanaged<int, uint*, void> genSamplers = (delegate* unmanaged<int, uint*, void>)Find(
            "glGenSamplers"
        );
        static readonly delegate* unmanaged<int, uint*, void> deleteSamplers = (delegate* unmanaged<
            int,
            uint*,
            void>)Find("glDeleteSamplers");
        static readonly delegate* unmanaged<uint, uint, int, void> samplerParameter = (delegate* unmanaged<
            uint,
            uint,
            int,
            void>)Find("glSamplerParameteri");
        static readonly delegate* unmanaged<uint, uint, void> bindSampler = (delegate* unmanaged<uint, uint, void>)Find(
            "glBindSampler"
        );

        /// <summary>
        /// A way of reading a picture, in place of its own, that reads the one texel nearest each pixel, clamped to the
        /// picture's edges; 0 where the driver's calls are missing.
        /// </summary>
        public static uint NearestSampler()
        {
            if (genSamplers == null || deleteSamplers == null || samplerParameter == null || bindSampler == null)
                return 0;
            uint sampler;
            genSamplers(1, &sampler);
            samplerParameter(sampler, MinFilter, NearestTexel);
            samplerParameter(sampler, MagFilter, NearestTexel);
            samplerParameter(sampler, WrapS, ClampToEdge);
            samplerParameter(sampler, WrapT, ClampToEdge);
            return sampler;
        }

        /// <summary>Reads the picture of the first slot in that way, or in the picture's own for 0.</summary>
        public static void BindSampler(uint sampler) => bindSampler(0, sampler);

        public static void DeleteSampler(uint sampler)
        {
            if (sampler != 0)
                deleteSamplers(1, &sampler);
        }

        const uint MinFilter = 0x2801;
        const uint MagFilter = 0x2800;
        const int NearestTexel = 0x2600;
        const uint WrapS = 0x2802;
        const uint WrapT = 0x2803;
        const int ClampToEdge = 0x812F;

        static readonly delegate* unmanaged<uint, uint, int*, void> texParameters = (delegate* unmanaged<
            uint,
            uint,
            int*,
            void>)Find("glTexParameteriv");

        /// <summary>Whether <see cref="ReadsRedAsAll"/> can be called.</summary>
        public static bool CanReadRedAsAll => texParameters != null;

        /// <summary>Has the picture bound to be drawn with read its one channel as each of the four.</summary>
        public static void ReadsRedAsAll()
        {
            int* red = stackalloc int[] { Red, Red, Red, Red };
            texParameters(Texture2D, SwizzleRgba, red);
        }

        const uint SwizzleRgba = 0x8E46;
        const int Red = 0x1903;

        /// <summary>Whether <see cref="ReadPixels"/> can be called.</summary>
        public static bool CanReadPixels => readPixels != null;

        /// <summary>Reads a box of the framebuffer read from, four bytes a pixel, the bottom row first.</summary>
        public static void ReadPixels(int x, int y, int width, int height, void* rgba) =>
            readPixels(x, y, width, height, Rgba, UnsignedByte, rgba);

        const uint Rgba = 0x1908;
        const uint UnsignedByte = 0x1401;

        /// <summary>The driver's entry of that name, or 0 where the library or the entry is missing.</summary>
        public static nint Find(string name)
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out nint library))
                return 0;
            if (!NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out nint lookUp))
                return 0;
            nint named = Marshal.StringToHGlobalAnsi(name);
            try
            {
                return ((delegate* unmanaged<byte*, nint>)lookUp)((byte*)named);
            }
            finally
            {
                Marshal.FreeHGlobal(named);
            }
        }
    }
}
