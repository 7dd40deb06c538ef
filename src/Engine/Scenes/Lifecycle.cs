/*
 * Moves components through creation, enabling, start, disabling and destruction, driven by changes
 * to nodes and components. Propagate walks a tree whose activity flipped and hands each component
 * to Activate or Disable; Enable and Disable keep the application's start queue and update set in
 * step. The state flags on the component are set before the matching hook runs, so a hook that
 * calls back in here sees the new state and a hook that throws is not retried.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace PepperLagoon.Engine;

/// <summary>Runs the hooks of components as their nodes come and go. Every hook is guarded: an exception is
/// logged and the frame goes on.</summary>
static class Lifecycle
{
    static readonly ConcurrentDictionary<Type, bool> Updates = new();

    /// <summary>The node's tree became active (or inactive) in its scene.</summary>
    public static void Propagate(Node node, bool active)
    {
        if (node.IsDestroyed)
            return;
        if (active)
        {
            // A hook run earlier in this walk may have switched the node off again.
            if (!node.ActiveInHierarchy)
                return;
            foreach (var component in node.Components.ToArray())
                Activate(component);
        }
        else
        {
            foreach (var component in node.Components.ToArray())
                if (component.IsLive)
                    Disable(component);
        }
        // Hooks may change the tree, so the walk uses a copy and skips children that were moved
        // away. A child with ActiveSelf false was inactive before and stays so.
        foreach (var child in node.Children.ToArray())
            if (child.ActiveSelf && child.Parent == node)
                Propagate(child, active);
    }

    public static void Activate(Component component)
    {
        if (component.IsDestroyed || !component.Node.ActiveInHierarchy)
            return;
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            Guard(component, static c => c.OnCreate());
        }
        // Checked again because OnCreate may disable, deactivate or destroy its component, or
        // already have enabled it by toggling Enabled.
        if (component.Enabled && !component.IsLive && component.Node.ActiveInHierarchy && !component.IsDestroyed)
            Enable(component);
    }

    public static void Enable(Component component)
    {
        component.IsLive = true;
        var app = component.App;
        // Enabled, disabled and enabled again before its start, a component is queued twice; Start
        // ignores the second entry.
        if (!component.IsStarted)
            app.Starting.Enqueue(component);
        if (HasUpdate(component.GetType()))
            app.Updating.Add(component);
        Guard(component, static c => c.OnEnable());
    }

    public static void Disable(Component component)
    {
        component.IsLive = false;
        var app = component.App;
        app.Updating.Remove(component);
        app.Routines.StopAll(component);
        Guard(component, static c => c.OnDisable());
    }

    /// <summary>Destroys every component of a detached tree, children first.</summary>
    public static void Destroy(Node node, Application? app)
    {
        foreach (var child in node.Children.ToArray())
            Destroy(child, app);
        foreach (var component in node.Components.ToArray())
            DestroyComponent(component, app);
        node.MarkDestroyed();
    }

    /// <summary>
    /// The application is passed in because a detached node no longer leads to one.
    /// </summary>
    public static void DestroyComponent(Component component, Application? app)
    {
        if (component.IsDestroyed)
            return;
        if (component.IsLive)
            Disable(component);
        component.IsDestroyed = true;
        component.IsDying = false;
        if (component.IsCreated)
            Guard(component, static c => c.OnDestroy());
        // Routines are stopped once more below, as OnDestroy can start one after Disable has run.
        component.Node.RemoveComponent(component);
        (app ?? Application.Current)?.Routines.StopAll(component);
    }

    public static void Start(Component component)
    {
        if (component.IsStarted || !component.IsLive)
            return;
        component.IsStarted = true;
        Guard(component, static c => c.OnStart());
    }

    public static void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception fault)
        {
            (component.Node?.App ?? Application.Current)?.Log.Error(fault, $"{component} failed");
        }
    }

    /// <summary>
    /// Reflection yields the most derived OnUpdate, so a type that never overrides it reports
    /// Component and is left out of updating.
    /// </summary>
    static bool HasUpdate(Type type) =>
        Updates.GetOrAdd(
            type,
            static type =>
                type.GetMethod(
                    nameof(Component.OnUpdate),
                    BindingFlags.Instance | BindingFlags.NonPublic
                )?.DeclaringType != typeof(Component)
        );
}
