namespace StockStill.Platform;

/// <summary>Colliders, line casts and trigger volumes, and the frame's step for every runner.</summary>
public sealed class Physics : IDisposable
{
    private readonly List<Collider> colliders = [];
    private readonly HashSet<(Collider Trigger, Collider Body)> inside = [];

    /// <summary>The names of the layers, by number.</summary>
    public string[] Layers { get; set; } = ["Default"];

    /// <summary>Everything that can stop an upright runner, other runners apart.</summary>
    internal List<Collider> Obstacles { get; } = [];

    internal List<Ragdoll> Ragdolls { get; } = [];
    internal LimbWorld LimbWorld { get; } = new();

    /// <summary>-1 for a name that no layer has.</summary>
    public int LayerNumber(string name) => Array.IndexOf(Layers, name);

    /// <summary>Whether any collider crosses the segment, of those whose layer's bit is set in the mask.</summary>
    public bool LineCast(Vector3 from, Vector3 to, int layerMask)
    {
        foreach (var collider in colliders)
        {
            if ((layerMask & 1 << collider.SceneObject.Layer) != 0 && collider.Kind != ColliderKind.Trigger
                && collider.IsPresent && collider.IsCrossedBy(from, to))
                return true;
        }

        return false;
    }

    public void Dispose() => LimbWorld.Dispose();

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        if (collider.Kind is ColliderKind.Fixed or ColliderKind.Pusher or ColliderKind.Striker)
            Obstacles.Insert(collider.Kind == ColliderKind.Fixed ? Obstacles.Count : 0, collider); // walls have the last word
        if (collider.Kind == ColliderKind.Fixed)
            LimbWorld.AddFixed(collider);
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Obstacles.Remove(collider);
        inside.RemoveWhere(pair => pair.Trigger == collider || pair.Body == collider);
        LimbWorld.RemoveFixed(collider);
    }

    internal void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        foreach (var obstacle in Obstacles)
        {
            if (obstacle.Kind != ColliderKind.Fixed)
                obstacle.FollowObject();
        }

        LimbWorld.Advance(seconds);
        foreach (var ragdoll in Ragdolls)
            ragdoll.Step(seconds);

        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Kind == ColliderKind.Trigger)
                ReportEntries(colliders[i]);
        }
    }

    private void ReportEntries(Collider trigger)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var body = colliders[i];
            if (body.Kind != ColliderKind.Body)
                continue;

            if (body.IsPresent && trigger.Overlaps(body))
            {
                if (!inside.Add((trigger, body)))
                    continue;
                foreach (var component in trigger.SceneObject.Components)
                    component.OnTriggerEnter(body);
            }
            else if (inside.Count > 0)
            {
                inside.Remove((trigger, body));
            }
        }
    }
}
