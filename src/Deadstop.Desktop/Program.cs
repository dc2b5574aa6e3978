using System.CommandLine;

return new RootCommand("Deadstop, a sliding-puzzle horror comedy.").Parse(args).Invoke();
