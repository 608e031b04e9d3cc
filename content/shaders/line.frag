// A thin line whose edges fade over one pixel.
// names: Shader/FishLine
// vertex: painted
// blend: alpha
// sides: both
// edges: none
#include "scene.glsl"

in vec2 uv;
in vec4 tint;
flat in vec4 paint;
flat in float seen;

void main() {
    float pixelsInside = min(uv.y, 1.0 - uv.y) / max(length(vec2(dFdx(uv.y), dFdy(uv.y))), 0.0001);
    pixel = premultiplied(tint * paint) * clamp(pixelsInside * 0.8, 0.0, 1.0) * seen;
}
