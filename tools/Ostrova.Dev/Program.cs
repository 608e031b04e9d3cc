/*
 * Builds the command line from the methods marked VerbAttribute and runs it.
 */
using System.CommandLine;
using Ostrova.Dev;

var root = new RootCommand("Tools for working on Ostrova.");
foreach (var (verb, _) in Marked.Methods<VerbAttribute>(DevAssembly.Value))
    root.Add((Command)verb.Invoke(null, null)!);
return root.Parse(args).Invoke();
