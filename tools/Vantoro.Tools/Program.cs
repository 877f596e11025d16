using System.CommandLine;

var root = new RootCommand("Vantoro's development commands.");
return root.Parse(args).Invoke();
