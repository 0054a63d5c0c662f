/*
 * Wraps one entry's stream as forward-only and read-only; both Read overloads end in the span
 * version, which takes the archive's lock around each call.
 */
namespace Hollowmere.Engine;

/// <summary>Reads an entry of an archive whose one file other threads read too, each read under the archive's lock.</summary>
internal sealed class SharedStream(Stream entry, Lock archive) : Stream
{
    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(Span<byte> buffer)
    {
        // The lock is let go between reads, so streams of several entries can take turns on the
        // one file.
        lock (archive)
            return entry.Read(buffer);
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // Only this entry's stream is closed; the archive stays open for the others.
        if (disposing)
            entry.Dispose();
        base.Dispose(disposing);
    }
}
