global using Deadstop.Game;
global using Deadstop.Game.Level;
global using Deadstop.Game.Board;
global using Deadstop.Game.UI;
global using Deadstop.Game.Services;
