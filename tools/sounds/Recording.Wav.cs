/*
 * Converts between channels of samples and WAV bytes. Save writes a 44-byte header and then the
 * interleaved samples; Load finds the format and data chunks by name, checks rate and depth, and
 * deals the samples back out to channels. Both scale by short.MaxValue.
 */
namespace Sambrola.Tools;

public sealed partial class Recording
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    /// <summary>Writes a WAV file of 16-bit samples.</summary>
    public void Save(string path)
    {
        // The first channel sets the length, so the others must be at least as long.
        var (frames, frameBytes) = (channels[0].Samples.Length, channels.Length * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk and 8 for the
        // data header make 36, then the samples.
        file.Write(36 + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write((short)channels.Length);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        for (var frame = 0; frame < frames; frame++)
        {
            // A sample of 1 becomes 32767; checked makes anything too large for a short throw
            // instead of wrapping round to the opposite sign.
            foreach (var channel in channels)
                file.Write(checked((short)Math.Round(channel.Samples[frame] * short.MaxValue)));
        }
    }

    /// <summary>Reads a WAV file of 16-bit samples at the synthesiser's rate.</summary>
    public static Recording Load(string path)
    {
        var file = File.ReadAllBytes(path);
        var (format, data) = (Chunk(file, "fmt "u8), Chunk(file, "data"u8));
        if (BitConverter.ToInt32(format, 4) != Signal.Rate || BitConverter.ToInt16(format, 14) != BitsPerSample)
            throw new InvalidDataException($"{path} is not {BitsPerSample}-bit sound at {Signal.Rate} Hz.");

        var count = BitConverter.ToInt16(format, 2);
        var samples = data.Chunk(sizeof(short)).Select(pair => BitConverter.ToInt16(pair) / (double)short.MaxValue);
        return new([.. Enumerable.Range(0, count).Select(Channel)]);

        Signal Channel(int index) => new([.. samples.Where((_, i) => i % count == index)]);
    }

    private static byte[] Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (var at = 12; ;)
        {
            var size = BitConverter.ToInt32(file, at + 4);
            if (file.AsSpan(at).StartsWith(name))
                return file[(at + 8)..(at + 8 + size)];
            // Chunks are padded to an even length, so a size of 5 moves on by 14.
            at += 8 + size + size % 2;
        }
    }
}
