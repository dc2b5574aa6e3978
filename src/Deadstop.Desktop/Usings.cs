// The window library has its own Color, Mesh and so on, so only these of its names are in scope everywhere.
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
