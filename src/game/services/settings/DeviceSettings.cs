namespace Lull.Game.Services;

/// <summary>The device that the game should believe it runs on. What is left out stays as it is.</summary>
public sealed class DeviceSettings
{
    public int? MemoryMb { get; set; }
    public int? Cores { get; set; }
    public int? GraphicsMemoryMb { get; set; }
    public bool? Online { get; set; }

    public void Apply()
    {
        Device.MemoryMegabytes = MemoryMb ?? Device.MemoryMegabytes;
        Device.ProcessorCount = Cores ?? Device.ProcessorCount;
        Device.GraphicsMemoryMegabytes = GraphicsMemoryMb ?? Device.GraphicsMemoryMegabytes;
        Device.IsOnline = Online ?? Device.IsOnline;
    }
}
