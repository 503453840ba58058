using System.Runtime.InteropServices;

namespace Linchpin.Game.Services;

/// <summary>The eight values of the "deviceinfo" event.</summary>
public static class DeviceReport
{
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>Stands for the graphics memory and the shader level, which a desktop does not tell.</summary>
    private const int Unknown = 0;

    public static object[] Collect()
    {
        GraphicsDevice graphics = GraphicsDevice.Current;
        return
        [
            NBNative.Instance.GetZenticBIStyleDeviceType(),
            RuntimeInformation.OSDescription,
            GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte,
            graphics.Name,
            Unknown,
            graphics.Api,
            Runs(GraphicsDevice.TextureFormats),
            $"{graphics.MaxTextureSize}|{Unknown}|{RuntimeInformation.ProcessArchitecture} x{Environment.ProcessorCount}",
        ];
    }

    /// <summary>Writes each run of consecutive numbers as its first and its length, in hexadecimal: 1, 2, 3, 5 gives "1-3|5".</summary>
    public static string Runs(IEnumerable<int> numbers) => string.Join('|', numbers.Order().Index()
        .GroupBy(entry => entry.Item - entry.Index, entry => entry.Item)
        .Select(run => run.Count() == 1 ? $"{run.First():X}" : $"{run.First():X}-{run.Count():X}"));
}
