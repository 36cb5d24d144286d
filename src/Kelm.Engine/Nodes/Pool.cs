namespace Kelm.Engine.Nodes;

/// <summary>Keeps returned objects, deactivated, and rents out the oldest of them before it makes a new one.</summary>
public class Pool<T>(Func<T> create)
    where T : class, IHasNode
{
    private readonly Queue<T> returned = new();

    public T Rent()
    {
        while (returned.TryDequeue(out var item))
        {
            if (!item.IsAlive)
                continue;
            item.Node.SetActive(true);
            return item;
        }

        return create();
    }

    public void Return(T item)
    {
        if (!item.IsAlive || returned.Contains(item))
            return;
        item.Node.SetActive(false);
        returned.Enqueue(item);
    }
}
