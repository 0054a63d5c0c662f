/*
 * Checks a rendered loop through the samples of its WAV file, and the reading of a score through
 * its list of notes, which needs no build.
 */
using System.Runtime.InteropServices;
using Hollowmere.ContentBuilder.Sound;

namespace Hollowmere.ContentBuilder.Tests;

public class SoundTests
{
    [Fact]
    public void A_loop_ends_where_it_begins_even_while_a_note_rings()
    {
        using var shop = new Workshop();
        // The harp enters on the last of four beats, so its ringing must carry over into the
        // start.
        shop.Write("sound/tune.score", "loop\nreverb 0.4\nlevel -6\nvoice a harp\na: -:3 C3");

        shop.Build();

        var frames = MemoryMarshal.Cast<byte, short>(shop.Bundle("audiocommon_ab")["tune.wav"].AsSpan(44)).ToArray();
        var left = frames.Chunk(2).Select(frame => (int)frame[0]).ToArray();
        var steepestBefore = left[^500..].Zip(left[^499..], (a, b) => Math.Abs(a - b)).Max();
        Assert.Equal(2 * 44100, left.Length);
        // -6 decibels of 32767 is about 16422.
        Assert.InRange(frames.Max(sample => Math.Abs((int)sample)), 16400, 16450);
        Assert.True(left[..500].Max() > 2000);
        // The step across the seam may be no larger than the steepest just before it.
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepestBefore);
    }

    [Fact]
    public void A_short_accompaniment_repeats_and_follows_the_chords_of_the_section_over_it()
    {
        using var shop = new Workshop();
        shop.Write(
            "s.score",
            """
            tempo 60
            meter 2
            voice low bass
            chord C C4 E4
            chord F F4 Bb4
            section under
            low: 1:1.5 2:.5
            section A
            chords: C | F
            play under+A
            """
        );

        // The one-bar pattern plays twice, over C and then F; at tempo 60 a beat is a second, so
        // bar two starts at 2.
        var notes = ScoreReader.Read(shop.Source("s.score")).Notes;

        Assert.Equal([(60, 0), (64, 1.5), (65, 2), (70, 3.5)], notes.Select(note => (note.Key, note.Start)));
    }
}
