/*
 * Fixes the culture as invariant, then returns CommandLine.Run's result as exit code.
 */
using System.Globalization;
using Vantoro.Desktop;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
return CommandLine.Run(args, Launcher.Play);
