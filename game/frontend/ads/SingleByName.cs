namespace StockStill.Frontend;

internal static class SingleByName
{
    /// <summary>Lets the first object of a name outlive every scene, and removes each later copy.</summary>
    public static void KeepSingle(this Scenes scenes, SceneObject own, string name)
    {
        if (scenes.Find(name) is { } first && first != own)
            scenes.Remove(own);
        Scenes.MakePersistent(own);
    }
}
