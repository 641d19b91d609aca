using StockStill.Frontend;

namespace StockStill.Race;

/// <summary>Muzzle effects, haptic pulses and the colour of the course's wall.</summary>
public sealed class EffectsManager : Component
{
    public required ParticleSystem[] gunParticles;
    public required Colour[] wallColours;

    /// <summary>Shared by all levels, which is how a retry keeps its colour.</summary>
    public required Material wallMaterial;

    public static EffectsManager Instance { get; private set; } = null!;

    /// <summary>A haptic pulse, unless the player has switched them off.</summary>
    public static void Pulse(Impact impact)
    {
        if (Preferences.GetInt(Keys.HapticsOff) == 0)
            Host.Pulse(impact);
    }

    // In the creation step, since the race controller's start-up step overwrites both counters.
    protected override void OnCreate()
    {
        Instance = this;
        if (Preferences.GetInt(Keys.NewLevel) == 1)
            wallMaterial.Colour = wallColours[Random.Range(0, wallColours.Length)];
        if (Preferences.GetInt(Keys.TotalGames) <= 1)
            wallMaterial.Colour = wallColours[0];
    }

    public void PlayGunParticle()
    {
        gunParticles[Random.Range(0, gunParticles.Length)].Play();
        Pulse(Impact.Heavy);
    }
}
