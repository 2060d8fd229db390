using System.IO.Compression;

namespace Korvanta.Platform;

/// <summary>A raster put by for later. Flat-coloured art packs small, and unpacks far faster than it draws.</summary>
sealed class PackedRaster
{
    readonly int width, height;
    readonly byte[] packed;

    public PackedRaster(Raster raster)
    {
        using var output = new MemoryStream();
        using (var packer = new DeflateStream(output, new ZLibCompressionOptions { CompressionLevel = 2 }))
        {
            packer.Write(raster.Bytes);
        }
        (width, height, packed) = (raster.Width, raster.Height, output.ToArray());
    }

    public Raster Unpack()
    {
        using var pixels = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        return new(width, height, pixels);
    }
}
