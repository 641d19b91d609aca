namespace DizizoRuzuzuved.Scripts;

/// <summary>An immutable pair.</summary>
public readonly struct Tuple<T, T1>(T item1, T1 item2)
{
    private readonly T m_item1 = item1;
    private readonly T1 m_item2 = item2;

    /// <summary>The first item.</summary>
    public T Item1 => m_item1;

    /// <summary>The second item.</summary>
    public T1 Item2 => m_item2;
}

/// <summary>An immutable triple.</summary>
public readonly struct Tuple<T, T1, T2>(T item1, T1 item2, T2 item3)
{
    private readonly T m_item1 = item1;
    private readonly T1 m_item2 = item2;
    private readonly T2 m_item3 = item3;

    /// <summary>The first item.</summary>
    public T Item1 => m_item1;

    /// <summary>The second item.</summary>
    public T1 Item2 => m_item2;

    /// <summary>The third item.</summary>
    public T2 Item3 => m_item3;
}
