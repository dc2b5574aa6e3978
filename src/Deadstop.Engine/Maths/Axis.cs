/*
 * Names the three coordinate axes, numbered from X at 0.
 */
namespace Deadstop.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
