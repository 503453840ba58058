/*
 * Triggers the attack animation of two looks and checks which of two attack sounds is playing a
 * moment later.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Game.Tests;

public class SoundSwapTests
{
    [Theory]
    [InlineData("Dog", "dogattack")]
    [InlineData("Lion", "beastAttack")]
    public void An_enemy_attacks_with_its_own_sound_or_else_the_usual_one(string look, string heard) => Isolated.Run(() =>
    {
        using var game = App.Start();
        Assets.Require<Template>("Characters/Looks/" + look).Instantiate().Require<Animator>().SetTrigger("attack");
        game.Run(0.1f);
        string[] attacks = ["dogattack", "beastAttack"];
        // Filtering both names also proves that the other sound stays silent.
        Assert.Equal([heard], attacks.Where(sound => Common.IsPlaySoundEffect("Common:" + sound)));
    });
}
