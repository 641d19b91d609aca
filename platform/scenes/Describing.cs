namespace StockStill.Platform;

/// <summary>Chained calls with which scene data describes its objects.</summary>
public static class Describing
{
    public static SceneObject At(this SceneObject target, float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject target, Vector3 position)
    {
        target.LocalPosition = position;
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float pitch = 0, float yaw = 0, float roll = 0)
    {
        target.LocalRotation = Rotations.Of(pitch, yaw, roll);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.LocalScale = scale;
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Inactive(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    /// <summary>Hands the object out from the middle of a description.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject same) => same = target;

    /// <summary>Hands out the first component of a kind on the object or below it.</summary>
    public static SceneObject Whose<T>(this SceneObject target, out T component) where T : Component
    {
        component = target.Hierarchy().SelectMany(part => part.Components).OfType<T>().First();
        return target;
    }
}
