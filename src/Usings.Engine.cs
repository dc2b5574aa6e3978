global using System.Numerics;
global using Deadstop.Engine;
global using Deadstop.Engine.Animation;
global using Deadstop.Engine.Audio;
global using Deadstop.Engine.Interface;
global using Deadstop.Engine.Particles;
global using Deadstop.Engine.Rendering;
global using Deadstop.Engine.Text;
