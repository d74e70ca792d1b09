namespace Nuva.Art;

/// <summary>Outlined is the bold white line round a pet that has been chosen; a plain pet has the usual thin one.</summary>
public enum PetLook { Plain, Outlined, Silhouette }
