namespace Korvanta.Engine;

public partial class Node
{
    /// <summary>The first <typeparamref name="T"/> on this very node, active or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>The <typeparamref name="T"/> that the content must have put on this node.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public T? Find<T>(Search search = Search.Active) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = search == Search.All || children[i].IsActive ? children[i].Find<T>(search) : null;
        }
        return found;
    }

    public List<T> FindAll<T>(Search search = Search.Active) where T : class
    {
        List<T> found = [];
        FindAll(found, search);
        return found;
    }

    /// <summary>Appends every <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public void FindAll<T>(List<T> found, Search search = Search.Active) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }
        foreach (var child in children)
        {
            if (search == Search.All || child.IsActive)
            {
                child.FindAll(found, search);
            }
        }
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? Child(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>The first node of that name at any depth, active or not; direct children come first.</summary>
    public Node? Descendant(string descendantName)
    {
        var found = Child(descendantName);
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Descendant(descendantName);
        }
        return found;
    }
}

/// <summary>Whether a search goes into children that are switched off.</summary>
public enum Search { Active, All }
