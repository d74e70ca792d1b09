namespace Nuva.Art;

/// <summary>The rigid parts of the rig that every species shares. Each is an object of this name in a pet's tree.</summary>
enum PetPart { Body, Head, Crest, LeftEar, RightEar, LeftArm, RightArm, LeftFoot, RightFoot, LeftWing, RightWing, Tail }
