using System.Runtime.InteropServices;
using Engine.Platform;

namespace Engine;

/// <summary>Facts about the machine.</summary>
public static class SystemInfo
{
    public static string graphicsDeviceName => graphics.name;

    /// <summary>The graphics interface, such as "OpenGL".</summary>
    public static string graphicsDeviceType => graphics.api;

    /// <summary>The interface with its version and driver.</summary>
    public static string graphicsDeviceVersion => graphics.version;

    /// <summary>In megabytes.</summary>
    public static int graphicsMemorySize => graphics.memoryMegabytes;

    public static string operatingSystem => RuntimeInformation.OSDescription;

    public static string processorType => $"{RuntimeInformation.ProcessArchitecture}, {processorCount} threads";

    public static int processorCount => Environment.ProcessorCount;

    /// <summary>In megabytes.</summary>
    public static int systemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    private static GraphicsDeviceInfo graphics => EngineHost.current.platform.graphics.info;
}
