namespace Statecraft.Sim.Policy;

// A simulated player: before each turn it looks at the game and presses its buttons.
internal interface IPlayer
{
    void Act();
}
