namespace Twofold.Contracts;

/// <summary>One entry of the bundle list; the game only counts entries.</summary>
public sealed class BundleData
{
    public string bundleName = "";
    public uint version;
    public uint crc;
    public string folderName = "";
}
