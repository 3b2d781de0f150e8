namespace Ostrel.Framework;

public sealed partial class EntityComponent
{
    public void AttachEntity(int childId, int parentId, object? userData = null) =>
        AttachEntity(Require(childId), Require(parentId), userData);

    /// <summary>Detaches the child from its old parent first. The hooks of all three have run when it returns, a parent's first.</summary>
    public void AttachEntity(Entity child, Entity parent, object? userData = null)
    {
        if (!child.IsShown || !parent.IsShown)
            throw new InvalidOperationException($"Can not attach entity '{child.Id}' to '{parent.Id}': both must be shown.");

        DetachEntity(child, userData);
        child.Transform.SetParent(parent.Transform);
        child.SetParent(parent);
        parent.Logic.OnAttached(child.Logic, parent.Transform, userData);
        child.Logic.OnAttachTo(parent.Logic, parent.Transform, userData);
    }

    public void DetachEntity(int childId, object? userData = null) => DetachEntity(Require(childId), userData);

    /// <summary>The child stays shown where it stands. One that has no parent is left alone.</summary>
    public void DetachEntity(Entity child, object? userData = null)
    {
        if (child.Parent is not { } parent)
            return;

        Unlink(child, userData);
        child.Logic.OnDetachFrom(parent.Logic, userData);
    }

    /// <summary>Takes the object back to its group, also from wherever its logic has put it, and tells the parent entity.</summary>
    private static void Unlink(Entity child, object? userData)
    {
        var parent = child.Parent;
        child.SetParent(null);
        child.Transform.SetParent(child.Group.Root);
        parent?.Logic.OnDetached(child.Logic, userData);
    }

    private Entity Require(int entityId) =>
        GetEntity(entityId) ?? throw new InvalidOperationException($"Entity '{entityId}' is not shown.");
}
