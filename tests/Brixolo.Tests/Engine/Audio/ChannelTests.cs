using Brixolo.Engine.Audio;

namespace Brixolo.Tests;

public class ChannelTests
{
    /// <summary>A rising ramp, so that where in the clip the mixer reads shows in what it gives.</summary>
    static readonly Clip Ramp = new(
        Data.path_sound + "ramp",
        [.. Enumerable.Range(1, 8).Select(i => (short)(i * 100))]
    );

    [Fact]
    public void AChannelPlayedAgainStartsItsClipOverAsOneSoundWhetherOrNotTheLastHadEnded()
    {
        using var game = Start.With(() => new Node());
        var channel = new Channel { Clip = Ramp };
        var first = Heard(game, channel, 3);
        Assert.Equal([100, 200, 300], first);

        // Mid-clip, then twice before the mixer reads again: each time one sound from the start.
        Assert.Equal(first, Heard(game, channel, 3));
        channel.Play();
        Assert.Equal(first, Heard(game, channel, 3));

        // Played out to its end and dropped by the mixer, then played again.
        Assert.Equal([100, 200, 300, 400, 500, 600, 700, 0, 0, 0], Heard(game, channel, 10));
        Assert.Equal(first, Heard(game, channel, 3));
        Assert.True(channel.IsPlaying);
    }

    [Fact]
    public void OneShotsSoundOverEachOtherAndOverTheChannelsOwnClip()
    {
        using var game = Start.With(() => new Node());
        var channel = new Channel { Clip = Ramp };
        channel.Play();
        channel.PlayOneShot(Ramp);
        channel.PlayOneShot(Ramp);
        Assert.Equal([300, 600, 900], Mixed(game, 3));
    }

    static float[] Heard(Driver game, Channel channel, int samples)
    {
        channel.Play();
        return Mixed(game, samples);
    }

    static float[] Mixed(Driver game, int samples)
    {
        var mixed = new float[samples];
        game.Runtime.Mixer.Fill(mixed);
        return [.. mixed.Select(sample => MathF.Round(sample * short.MaxValue))];
    }
}
