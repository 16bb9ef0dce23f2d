/*
 * Writes and reads sound files whose header is fully determined by channel count, sample rate and
 * sample count. EncodeHeader builds that header both for Write and for ReadHeader, which checks a
 * file against it. ReadSamples then needs the count that ReadHeader gave. Samples pass between
 * memory and disk as raw bytes, in the machine's own byte order.
 */
using System.Runtime.InteropServices;

namespace OrbitHaulers.Engine.Audio;

/// <summary>The one sound format of the asset folder: 16-bit mono or stereo PCM behind the plain 44-byte WAV header.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44;
    private const int FormatOffset = 22;

    /// <param name="samples">Left and right take turns when there are two channels.</param>
    public static void Write(string file, ReadOnlySpan<short> samples, int channels, int sampleRate)
    {
        using var stream = File.Create(file);
        stream.Write(EncodeHeader(new Header(channels, sampleRate, samples.Length)));
        stream.Write(MemoryMarshal.AsBytes(samples));
    }

    /// <summary>Null unless the file is a whole sound in this format.</summary>
    internal static Header? ReadHeader(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> bytes = stackalloc byte[HeaderSize];
        // Throws on a file shorter than the header, so callers must expect that besides null.
        stream.ReadExactly(bytes);
        // The count comes from the file's length: 244 bytes give (244 - 44) / 2 = 100 samples. The
        // comparison below then fails if the header states another data size, as in a file cut
        // short.
        var header = new Header(
            Channels: BitConverter.ToInt16(bytes[FormatOffset..]),
            SampleRate: BitConverter.ToInt32(bytes[(FormatOffset + sizeof(short))..]),
            SampleCount: (int)((stream.Length - HeaderSize) / sizeof(short)));
        // Requires at least one sample per channel, so a playable clip is never empty.
        var isPlayable = header is { Channels: 1 or 2, SampleRate: > 0 } && header.SampleCount >= header.Channels;
        return isPlayable && bytes.SequenceEqual(EncodeHeader(header)) ? header : null;
    }

    internal static short[] ReadSamples(string file, int count)
    {
        using var stream = File.OpenRead(file);
        stream.Position = HeaderSize;
        var samples = new short[count];
        // Throws if the file has since become too short for the count.
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    private static byte[] EncodeHeader(Header header)
    {
        const int ChunkHeadSize = 8, FormatSize = 16;
        const short Pcm = 1, BitsPerSample = 16;
        var dataSize = header.SampleCount * sizeof(short);
        var frameSize = header.Channels * sizeof(short);

        var bytes = new byte[HeaderSize];
        // The type of each value picks how many bytes are written, so the casts to short matter:
        // together the fields fill exactly 44 bytes.
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own 8-byte chunk head: 36 plus the data.
        writer.Write(HeaderSize - ChunkHeadSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)header.Channels);
        writer.Write(header.SampleRate);
        // Bytes per second: 44100 Hz in stereo gives 44100 * 4 = 176400.
        writer.Write(header.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return bytes;
    }

    internal readonly record struct Header(int Channels, int SampleRate, int SampleCount);
}
