namespace Nuva;

/// <summary>The plain and the outlined look of a thing that can be pressed: one material of each for every renderer.</summary>
public sealed class OutlineMaterials(IReadOnlyList<MeshRenderer> renderersList)
{
    readonly Material[] defaultMaterialsList = [.. renderersList.Select(renderer => renderer.Material)];
    readonly Material[] outlinedMaterialsList =
        [.. renderersList.Select(renderer => renderer.Material with { Highlight = Theme.Gold })];

    /// <summary>For every mesh now in a tree.</summary>
    public static OutlineMaterials Of(SceneObject tree) => new(tree.GetAllInChildren<MeshRenderer>(includeInactive: true));

    public void UpdateMaterials(bool useOutlineMaterials)
    {
        for (var i = 0; i < renderersList.Count; i++)
            renderersList[i].Material = (useOutlineMaterials ? outlinedMaterialsList : defaultMaterialsList)[i];
    }
}
