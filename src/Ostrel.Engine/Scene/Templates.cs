namespace Ostrel.Engine;

/// <summary>What a template can put on an object: a behaviour or a child.</summary>
public interface IObjectPart
{
    void JoinObject(GameObject owner);
}

/// <summary>The words of a template, which is a function that builds a fresh tree in one nested expression.</summary>
public static class Templates
{
    /// <summary>Adds behaviours and children, in order.</summary>
    public static GameObject With(this GameObject self, params IEnumerable<IObjectPart> parts)
    {
        foreach (var part in parts)
            part.JoinObject(self);
        return self;
    }

    public static GameObject At(this GameObject self, float x, float y, float z) => self.At(new Vector3(x, y, z));

    public static GameObject At(this GameObject self, Vector3 localPosition)
    {
        self.Transform.LocalPosition = localPosition;
        return self;
    }

    /// <summary>Sets the local rotation, in degrees.</summary>
    public static GameObject Turned(this GameObject self, float yaw = 0, float pitch = 0, float roll = 0)
    {
        self.Transform.LocalRotation = Rotations.Euler(pitch, yaw, roll);
        return self;
    }

    public static GameObject Scaled(this GameObject self, float scale)
    {
        self.Transform.LocalScale = new Vector3(scale);
        return self;
    }

    public static GameObject Hidden(this GameObject self)
    {
        self.SetActive(false);
        return self;
    }

    /// <summary>Names a part in passing, so that a behaviour further on can refer to it.</summary>
    public static T As<T>(this T self, out T part) where T : IObjectPart => part = self;
}
