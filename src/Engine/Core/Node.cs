namespace Engine;

/// <summary>
/// A named scene node: a transform, an activation flag, a tag and a layer, ordered children and components.
/// Nodes belong to exactly one <see cref="Scene"/>; create them with <see cref="Scene.createNode"/> or <see cref="createChild"/>.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> childList = new();
    readonly List<Component> componentList = new();
    bool isActiveSelf = true;
    bool isActiveInHierarchy;
    int nodeLayer;
    /// <summary>A widget was added here: this node's local transform and its children's coming and going move the widget layout.</summary>
    internal bool carriesWidget;

    public Scene scene { get; }
    public string name { get; set; }
    public string tag { get; set; } = "Untagged";
    public Node? parent { get; private set; }
    public bool isDestroyed { get; internal set; }

    /// <summary>Layer 0..31, used by the physics collision matrix and by ray-cast masks.</summary>
    public int layer
    {
        get => nodeLayer;
        set => nodeLayer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), "layers are 0..31");
    }

    internal Node(Scene scene, string name, Node? parent)
    {
        this.scene = scene;
        this.name = name;
        this.parent = parent;
        if (parent != null) parent.childList.Add(this); else scene.addRoot(this);
        isActiveInHierarchy = parent?.isActiveInHierarchy ?? true;
        if (parent is { carriesWidget: true }) scene.widgetLayoutVersion++;   // a new cell of its layout group
    }

    public IReadOnlyList<Node> children => childList;
    public int childCount => childList.Count;
    public Node getChild(int index) => childList[index];
    public IReadOnlyList<Component> components => componentList;

    public bool activeSelf => isActiveSelf;
    public bool activeInHierarchy => isActiveInHierarchy;

    public Node createChild(string childName) => scene.createNode(childName, this);

    /// <summary>Switches this node on or off; components below it get their activation hooks at once.</summary>
    public void setActive(bool active)
    {
        if (isActiveSelf == active) return;
        isActiveSelf = active;
        bool now = active && (parent?.isActiveInHierarchy ?? true);
        if (now != isActiveInHierarchy) propagateActive(now);
    }

    void propagateActive(bool now)
    {
        // A layout group counts its active children; widgets below report their own change.
        if (parent is { carriesWidget: true }) scene.widgetLayoutVersion++;
        isActiveInHierarchy = now;
        // Components of this node first, then children in order: the depth-first order is the creation order.
        for (int i = 0; i < componentList.Count; i++) scene.refreshLive(componentList[i]);
        for (int i = 0; i < childList.Count; i++)
        {
            var c = childList[i];
            bool childNow = now && c.isActiveSelf;
            if (childNow != c.isActiveInHierarchy) c.propagateActive(childNow);
        }
    }

    /// <summary>Moves this node under another parent (or to the scene root with null), keeping its local transform.</summary>
    public void setParent(Node? newParent)
    {
        if (newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("a node cannot be its own ancestor");
        if (parent != null) parent.childList.Remove(this); else scene.removeRoot(this);
        parent = newParent;
        if (newParent != null) newParent.childList.Add(this); else scene.addRoot(this);
        scene.widgetLayoutVersion++;   // whatever widgets lie below now lay out in another place
        markTransformDirty();
        bool now = isActiveSelf && (newParent?.isActiveInHierarchy ?? true);
        if (now != isActiveInHierarchy) propagateActive(now);
    }

    public T addComponent<T>() where T : Component, new() => addComponent(new T());

    public T addComponent<T>(T component) where T : Component
    {
        if (isDestroyed) throw new InvalidOperationException($"node '{name}' is destroyed");
        component.attach(this);
        if (component is Widget) carriesWidget = true;
        componentList.Add(component);
        scene.registerComponent(component);
        return component;
    }

    internal void removeComponentEntry(Component c) => componentList.Remove(c);

    public T? getComponent<T>() where T : class
    {
        for (int i = 0; i < componentList.Count; i++)
            if (componentList[i] is T t && !componentList[i].isDestroyed) return t;
        return null;
    }

    public void getComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < componentList.Count; i++)
            if (componentList[i] is T t && !componentList[i].isDestroyed) results.Add(t);
    }

    /// <summary>First component of the kind in this node or below it, depth first.</summary>
    public T? getComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !isActiveInHierarchy) return null;
        var own = getComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < childList.Count; i++)
        {
            var found = childList[i].getComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> getComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        collectComponents(list, includeInactive);
        return list;
    }

    internal void collectComponents<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !isActiveInHierarchy) return;
        getComponents(list);
        for (int i = 0; i < childList.Count; i++) childList[i].collectComponents(list, includeInactive);
    }

    /// <summary>Direct child by name, or a path of names separated by '/'.</summary>
    public Node? findChild(string path)
    {
        Node? at = this;
        foreach (var part in path.Split('/'))
        {
            Node? next = null;
            for (int i = 0; i < at!.childList.Count; i++)
                if (at.childList[i].name == part) { next = at.childList[i]; break; }
            if (next == null) return null;
            at = next;
        }
        return at;
    }

    /// <summary>This node or any node below it with the name, depth first.</summary>
    public Node? findDescendant(string childName)
    {
        if (name == childName) return this;
        for (int i = 0; i < childList.Count; i++)
        {
            var found = childList[i].findDescendant(childName);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Destroys this node and everything below it at the end of the frame.</summary>
    public void destroy() => scene.destroyNode(this);

    internal void detachFromParent()
    {
        if (parent is { carriesWidget: true }) scene.widgetLayoutVersion++;
        if (parent != null) parent.childList.Remove(this); else scene.removeRoot(this);
    }

    public override string ToString() => name;
}
