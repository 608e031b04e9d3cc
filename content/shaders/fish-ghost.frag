// A fish not caught yet: a dark, glassy shape with a bright rim and no markings.
// names: Unlit/FishTou
// blend: alpha
#include "scene.glsl"

in vec3 position;
in vec3 normal;

void main() {
    float edge = 1.0 - abs(dot(normalize(normal), normalize(eye - position)));
    vec3 color = mix(vec3(0.04, 0.15, 0.28), vec3(0.37, 0.72, 0.85), edge * edge);
    pixel = premultiplied(vec4(color, 0.72 + 0.25 * edge)) * opacity;
}
