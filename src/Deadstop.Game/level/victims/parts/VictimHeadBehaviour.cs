using static Deadstop.Game.Level.Victims.VictimMaterialType;

namespace Deadstop.Game.Level.Victims;

/// <summary>A victim's head and face. Glasses and stubble stay inactive unless they are added.</summary>
public sealed class VictimHeadBehaviour : VictimPartBehaviourBase
{
    public required MeshRenderer EyesMeshRenderer { get; set; }
    public required MeshRenderer EyebrowsMeshRenderer { get; set; }
    public required MeshRenderer MouthMeshRenderer { get; set; }
    public required MeshRenderer GlassesMeshRenderer { get; set; }
    public required MeshRenderer StubbleMeshRenderer { get; set; }

    /// <summary>Holds a state for each face.</summary>
    public required Animator FaceControl { get; set; }

    /// <summary>Disabled, unless the level document gives the victim a moustache.</summary>
    public required Renderer Stache { get; set; }

    public void AddGlasses(Mesh glassesMesh, Material glassesMaterial)
    {
        GlassesMeshRenderer.Mesh = glassesMesh;
        AddMaterial(Glasses, glassesMaterial);
        GlassesMeshRenderer.Object.SetActive(true);
    }

    public void AddStubble(Material stubbleMaterial)
    {
        AddMaterial(Stubble, stubbleMaterial);
        StubbleMeshRenderer.Object.SetActive(true);
    }

    public override void ApplyMaterials()
    {
        Paint(MeshRenderer, Skin);
        Paint(EyesMeshRenderer, Eyes);
        Paint(EyebrowsMeshRenderer, Eyebrows);
        Paint(MouthMeshRenderer, Mouth);
        Paint(GlassesMeshRenderer, Glasses);
        Paint(StubbleMeshRenderer, Stubble);
    }
}
