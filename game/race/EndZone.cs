using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>The finish zone: hands each entering runner its finish.</summary>
public sealed class EndZone : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        var entered = other.SceneObject;
        if (entered.Tag == Tags.Mob)
            entered.Root.Get<Mob>().SetWon();
        else if (entered.Tag == Tags.Player)
            entered.Root.Get<Player>().SetWon();
    }
}
