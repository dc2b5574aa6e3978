namespace Deadstop.Game.Level.Victims;

/// <summary>Gives the victim on its object a voice that suits the design.</summary>
public sealed class RandomizeVictim : Component
{
    public void Randomize()
    {
        var actor = Object.Require<ActorBehaviour>();
        actor.RandomizeVoices(male: actor.VictimDesign?.Gender == Gender.Male);
    }
}
