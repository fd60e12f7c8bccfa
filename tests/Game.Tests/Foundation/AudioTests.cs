/*
 * Checks which audio sources are playing after music or effects are requested, stopped or switched
 * off. Each test builds its own HeadlessWorld and steps it, since fades and repeat limits depend
 * on time passing there.
 */
namespace Lanternfall.Game.Tests.Foundation;

public sealed class AudioTests
{
    private const string Hit = "battle/enemy-hit";

    [Fact]
    public void Music_cross_fades_and_when_switched_back_on_is_the_present_scenes()
    {
        using var world = new HeadlessWorld();
        var audio = AudioManager.Instance;
        audio.PlayMusic("music/battle", fadeIn: false, force: false);
        world.Step();
        audio.PlayMusic("music/lobby", fadeIn: true, force: false);
        world.Run(seconds: 1);
        // Halfway through the fade both tracks stand at half volume; 2.1 seconds after the switch
        // only the new one is left.
        Assert.All(Playing(), source => Assert.Equal(0.5f, source.Volume, 0.02f));
        world.Run(seconds: 1.1f);
        Assert.Equal("music/lobby", Assert.Single(Playing()).Clip!.Key);

        audio.SetCanPlayMusic(false);
        world.Restart();
        // The request is silent while music is off, yet its key is kept, so switching music on
        // starts battle, not lobby.
        AudioManager.Instance.PlayMusic("music/battle", fadeIn: true, force: false);
        world.Step(2);
        Assert.Empty(Playing());
        AudioManager.Instance.SetCanPlayMusic(true);
        world.Step(2);
        Assert.Equal("music/battle", Assert.Single(Playing()).Clip!.Key);
    }

    [Fact]
    public void An_effect_is_dropped_when_stopped_early_repeated_too_soon_or_switched_off()
    {
        using var world = new HeadlessWorld();
        var audio = AudioManager.Instance;
        int PlayingAfter(float seconds)
        {
            audio.PlayEffect(Hit, loop: true);
            world.Run(seconds);
            return Playing().Count;
        }

        world.Run(seconds: 1);
        audio.StopEffect(audio.PlayEffect(Hit));
        world.Step(2);
        Assert.Empty(Playing());
        // Looping keeps earlier sounds counted. The second request comes 0.1 seconds after the
        // first and is dropped; the third comes 0.3 seconds after it and plays.
        Assert.Equal([1, 1, 2], [PlayingAfter(0.1f), PlayingAfter(0.2f), PlayingAfter(0.3f)]);
        audio.SetCanPlayEffect(false);
        Assert.Equal(0, PlayingAfter(0.1f));
    }

    private static List<AudioSource> Playing() =>
        AudioManager.Instance.Node.GetAllInChildren<AudioSource>().FindAll(source => source.IsPlaying);
}
