global using System.Numerics;
global using Deadstop.Engine;
