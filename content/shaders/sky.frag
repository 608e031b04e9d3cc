// A gradient, the sun, and a layer of drifting clouds from a baked map.
// vertex: sky
// edges: none
#include "scene.glsl"
#include "daylight.glsl"

in vec3 ray;

uniform sampler2D _Clouds;
uniform float _CloudCover = 0.45;
uniform vec4 _CloudLight = vec4(1.0, 1.0, 1.0, 1.0);
uniform vec4 _CloudShade = vec4(0.7, 0.78, 0.9, 1.0);
uniform vec2 _Wind = vec2(0.0025, 0.0); // maps in a second

void main() {
    vec3 look = normalize(ray);
    float height = max(look.y, 0.0);
    float sun = max(dot(look, _SunDirection), 0.0);
    float glow = sun / (40.0 - 39.0 * sun);
    vec3 color = skyAt(height) + _SunColor.rgb * (glow * glow * 0.55 + smoothstep(0.9990, 0.9994, sun));

    vec2 cloud = textureLod(_Clouds, look.xz / (height + 0.14) * 0.2 + _Wind * time, 0.0).rg;
    float thickness = cloud.r - 1.0 + _CloudCover;
    float cover = smoothstep(-0.02, 0.11, thickness) * smoothstep(0.0, 0.11, height);
    vec3 lit = mix(_CloudShade.rgb, _CloudLight.rgb, clamp(cloud.g * 1.5 + 0.1 - thickness * 1.3, 0.0, 1.0));
    pixel = vec4(mix(color, lit, cover * 0.96), 1.0);
}
