namespace Deadstop.Engine.Interface;

/// <summary>One draw: a run of vertices that share a texture and a clip, or else a model.</summary>
public record struct CanvasBatch(
    Rect Clip,
    Texture? Texture,
    bool IsText,
    int First,
    int Count,
    SceneObject? Model,
    Matrix4x4 WorldToPixels,
    float Alpha);
