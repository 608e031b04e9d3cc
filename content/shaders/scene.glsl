// What the renderer tells every shader.
uniform vec3 eye;
uniform vec3 toLight;
uniform vec3 lightColor;
uniform vec3 ambient;
uniform vec4 fog; // colour and density
uniform float time;
uniform float opacity; // of the panel that a model stands in
uniform float frontSign; // which winding is the front: mirrors turn it over

out vec4 pixel;

// A scene without fog is drawn with programs built in clear air, which leave the colour as it is for nothing.
#ifdef CLEAR_AIR
vec3 fogged(vec3 color, float distance) {
    return color;
}
#else
vec3 fogged(vec3 color, float distance) {
    return mix(fog.rgb, color, exp2(-1.4427 * fog.a * distance));
}
#endif

// Textures and the frame hold premultiplied alpha; colours in materials and meshes do not.
vec4 premultiplied(vec4 color) {
    return vec4(color.rgb * color.a, color.a);
}
