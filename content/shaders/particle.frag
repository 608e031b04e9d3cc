// A particle that needs no picture: a disc, or a ring when _Hole is above 0.
// vertex: particle
// blend: alpha
// sides: both
// fixes: _Hole 0 0.55
#include "scene.glsl"

in vec2 uv;
in vec4 tint;
flat in vec4 paint;
flat in vec2 softnessAndOpacity;

// Read here, so that the discs and the usual rings have it built in.
uniform float _Hole = 0.0;

void main() {
    float softness = softnessAndOpacity.x;
    float radius = length(uv * 2.0 - 1.0);
    float cover = 1.0 - smoothstep(1.0 - softness, 1.0, radius);
    if (_Hole > 0.0)
        cover *= smoothstep(_Hole - softness, _Hole, radius);
    pixel = premultiplied(tint * paint) * cover * softnessAndOpacity.y;
}
