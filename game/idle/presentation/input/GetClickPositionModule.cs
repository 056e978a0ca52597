/// <summary>Relates the pointer and the screen to the world that a camera sees.</summary>
public sealed class GetClickPositionModule : Component
{
    /// <summary>The point that far along the ray through the pointer.</summary>
    public static Vector3 GetPositionOfCameraClickWithOffset(Camera camera, float offsetFromCamera) =>
        camera.RayThrough(Input.PointerPosition).At(offsetFromCamera);

    /// <param name="layer">A bit for each layer that can be hit.</param>
    public static bool GetRaycast(Camera camera, float maxDistance, int layer, out RayHit raycastHit) =>
        Physics.Cast(camera.RayThrough(Input.PointerPosition), out raycastHit, maxDistance, layer);

    /// <summary>Answers whether the transform is in front of the camera.</summary>
    public static bool GetScreenByWorldTransform(Camera camera, Transform worldTr, out Vector2 screenPos)
    {
        var point = camera.ToScreenPoint(worldTr.Position);
        screenPos = point.AsVector2();
        return point.Z > 0f;
    }
}
