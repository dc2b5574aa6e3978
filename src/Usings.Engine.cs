global using System.Numerics;
global using Deadstop.Engine;
global using Deadstop.Engine.Animation;
