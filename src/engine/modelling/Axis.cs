/*
 * Names the three axes for modelling code, numbered from 0.
 */
namespace Nuva.Engine.Modelling;

public enum Axis { X, Y, Z }
