namespace Ostrel.Content;

/// <summary>Turns its children about their x axes by the way that its object has come, forward or back, since the last frame.</summary>
internal sealed class RollingWheels(float radius) : Behaviour, IPosed
{
    private Vector3 _lastPosition;
    private float _angle;

    public void Pose()
    {
        var position = Transform.Position;
        if (position == _lastPosition)
            return;

        _angle = (_angle + Vector3.Dot(position - _lastPosition, Transform.Forward) / radius) % MathF.Tau;
        _lastPosition = position;
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _angle);
    }
}
