namespace Statecraft.Sim.Policy;

// A simulated player: before each turn it looks at the game and presses its buttons on the screen.
internal interface IPlayer
{
    Screen Screen { get; }

    void Act();
}
