// Leaves and fins: what is more clear than _Cutoff is not drawn at all.
// sides: both
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

uniform float _Cutoff = 0.5;

void main() {
    vec4 base = albedo();
    if (base.a < _Cutoff)
        discard;
    pixel = shadeInScene(base / base.a);
}
